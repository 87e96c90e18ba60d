using Kind = PlumTide.Shop.BuyDiamondWindow.Category;

namespace PlumTide.Prizes;

public partial class GachaTest
{
    /// <summary>A draw group: first a group is drawn, and then one of its pieces.</summary>
    public sealed class Category(int p_id, List<RouletteList> pieces)
    {
        private const int PerMille = 1000;

        public readonly int p_id = p_id;
        public readonly List<RouletteList> pieces = pieces;

        public int id => pieces[0].id;

        public int percentage => pieces[0].weight;

        /// <summary>The groups of one gacha, in order. A group with nothing on offer gives way to its stand-in.</summary>
        public static List<Category> Gather(List<RouletteList> table, int gachaId, Func<RouletteList, bool> onOffer)
        {
            var rows = table.FindAll(row => row.gacca_id == gachaId && NamesRealPrize(row));
            var groups = rows.Where(row => row.piece_id > 0 && onOffer(row))
                .GroupBy(row => row.piece_id)
                .Select(group => new Category(group.Key, [.. group]));
            var standIns = rows.Where(row => row.piece_id < 0).Select(row => new Category(-row.piece_id, [row]));
            return [.. groups.Concat(standIns).DistinctBy(group => group.p_id).OrderBy(group => group.p_id)];
        }

        public int DrawPiece() => Lots.DrawOrFirst(pieces, piece => piece.piece_weight);

        /// <summary>How many of a thousand draws among these groups give this piece.</summary>
        public int Chance(int pieceNo, List<Category> groups)
        {
            long all = groups.Sum(group => group.percentage),
                within = pieces.Sum(piece => piece.piece_weight);
            if (all == 0)
                return 0;
            return (int)(
                within > 0
                    ? (long)PerMille * percentage * pieces[pieceNo].piece_weight / (all * within)
                    : (long)PerMille * percentage / all
            );
        }

        private static bool NamesRealPrize(RouletteList row) =>
            row.Kind switch
            {
                Kind.Collection => row.e_id >= 1 && row.e_id <= SaveData.instance.collectionNumList.Count,
                Kind.DressUpGacha => row.e_vol >= 1 && row.e_vol <= DressUp.GetTypeMaxNum(row.e_id),
                _ => true,
            };
    }
}
