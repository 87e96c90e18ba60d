/*
 * Carries another player's room as plain data, from the server's reply to the scene that shows it.
 * The data comes from another device, so VisitManager.Enter calls Bound before it stores the cage.
 * Bound trims the lists of pets and decorations, then walks FurnitureList.All and uses PieceOf to
 * reach the single piece of a category. Item.KeepInRoom does the clamping for both sorts of
 * furniture.
 */
using CategoryType = PlumTide.Foundation.ORMAccess.CategoryType;

namespace PlumTide.Social;

public partial class VisitManager
{
    /// <summary>A cage as its owner last uploaded it.</summary>
    public sealed class UserOuchiInfo
    {
        private const int MostDecorations = 6;

        public Cats[] cats { get; set; } = [];
        public Item? bowl { get; set; }
        public Item? curtain { get; set; }
        public Item? dangle { get; set; }
        public Item? floor { get; set; }
        public Item? food { get; set; }
        public Item? house { get; set; }
        public Item? mat { get; set; }
        public Item? toy { get; set; }
        public Item? trimmer { get; set; }
        public Item? wall { get; set; }
        public Item? window { get; set; }
        public Item?[] decoration { get; set; } = [];
        public Item? wheel { get; set; }
        public Item? slider { get; set; }
        public Item? swing { get; set; }

        /// <summary>Holds what another device sent to what a room of this game can contain.</summary>
        public void Bound()
        {
            // Missing and unknown pets are dropped before Take, so that they use up no place under
            // CreateCatMax.
            cats =
            [
                .. cats.Where(pet => pet is not null && SaveData.instance.oRMAccessMst.GetMstCat(pet.id) is not null)
                    .Take(CageManager.CreateCatMax),
            ];
            // Filtered first and cut afterwards: ids 0, 5, null, 7 leave 5 and 7, and both count
            // towards the limit.
            decoration = [.. decoration.Where(item => item is { id: > 0 }).Take(MostDecorations)];
            foreach (var item in decoration)
                item?.KeepInRoom();
            foreach (var list in FurnitureList.All)
                if (PieceOf(list.Category) is { } piece)
                {
                    piece.KeepInRoom();
                    // A valid id runs from 1 to the size of the category's catalogue. An id of 0
                    // or of size + 1 becomes None, while the piece object itself stays.
                    if (piece.id < 1 || piece.id > MainManager.CatalogueSize(list.Category))
                        piece.id = Item.None;
                }
        }

        /// <summary>
        /// The names do not match one to one: Toy gives dangle, Pool gives trimmer and Hurdle gives
        /// mat. A category without a case gives null, as does a piece that was not sent.
        /// </summary>
        public Item? PieceOf(CategoryType category) =>
            category switch
            {
                CategoryType.Bed => house,
                CategoryType.Bowl => bowl,
                CategoryType.Pool => trimmer,
                CategoryType.Ground => floor,
                CategoryType.Toy => dangle,
                CategoryType.Food => food,
                CategoryType.BackGround => wall,
                CategoryType.Fence => window,
                CategoryType.Hurdle => mat,
                CategoryType.Wheel => wheel,
                CategoryType.Slide => slider,
                CategoryType.Swing => swing,
                _ => null,
            };
    }

    /// <summary>A pet of that cage.</summary>
    public sealed class Cats
    {
        public int id { get; set; }

        /// <summary>The size in per cent; 0 or less is the normal one.</summary>
        public int s { get; set; }
    }

    /// <summary>A piece of its furniture.</summary>
    public sealed class Item
    {
        /// <summary>The coordinate of a piece that has no stored position.</summary>
        public const int Nowhere = -9999;

        /// <summary>The id of a kind of which nothing is placed.</summary>
        public const int None = -1;

        private const int Left = -240,
            Right = 720,
            Bottom = -400,
            Top = 400;

        public int id { get; set; }
        public int x { get; set; }
        public int y { get; set; }

        public void KeepInRoom()
        {
            // Nowhere in either coordinate leaves both as they are, since clamping would turn
            // -9999 into a real place at the edge. Otherwise (900, -500) becomes (720, -400).
            if (x != Nowhere && y != Nowhere)
                (x, y) = (Math.Clamp(x, Left, Right), Math.Clamp(y, Bottom, Top));
        }
    }
}
