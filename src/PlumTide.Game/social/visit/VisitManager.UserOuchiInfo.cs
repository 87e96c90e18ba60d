namespace PlumTide.Social;

public partial class VisitManager
{
    /// <summary>A cage as its owner last uploaded it.</summary>
    public sealed class UserOuchiInfo
    {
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

        public int id { get; set; }
        public int x { get; set; }
        public int y { get; set; }
    }
}
