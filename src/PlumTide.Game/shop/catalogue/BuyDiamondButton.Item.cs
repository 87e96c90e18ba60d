namespace PlumTide.Shop;

public partial class BuyDiamondButton
{
    /// <summary>One catalogue row. Rows are shared, so a changed price is seen by every later reader.</summary>
    [CsvHelper.CsvRecord]
    public partial class Item
    {
        /// <summary>Text key of the name; empty for furniture.</summary>
        public string title { get; set; } = "";

        /// <summary>Text key of the description.</summary>
        public string text { get; set; } = "";
        public string itemSpriteName { get; set; } = "";
        public string itemAtlasName { get; set; } = "";
        public CurrencyType currency { get; set; }
        public int itemPrice { get; set; }

        /// <summary>What one purchase gives: a count, a pet kind, a furniture number or seconds of free time.</summary>
        public int addNum { get; set; }
        public int unlockLevel { get; set; }
        public int unlockTrainingLevel { get; set; }
        public BuyDiamondWindow.Category category { get; set; }
    }
}
