namespace PlumTide.Prizes;

public sealed partial class LoginBonus
{
    /// <summary>The server's answer to the daily check. The "slogin" fields describe the running campaign.</summary>
    public sealed class LoginBonusFlag
    {
        /// <summary>1 when a new day's bonus is due.</summary>
        public int bonus_flg;

        /// <summary>The server's number for the day, which the game names back once it has kept the day.</summary>
        public int bonus_day;

        /// <summary>1 when the run of days is unbroken.</summary>
        public int is_renzoku;
        public List<RouletteManager.RouletteList?>? roulette_list;

        /// <summary>1 draws the roulette's cells all the same size.</summary>
        public int roulette_haba_type = 1;
        public int slogin_id;
        public string? slogin_title_jp;
        public string? slogin_title;
        public string? slogin_description_jp;
        public string? slogin_description;
        public string? slogin_start;
        public string? slogin_end;
        public List<Reward?>? slogin_reward;
        public SalePackage? salepackage;

        /// <summary>The roulette's prizes, without the gaps of a damaged reply.</summary>
        internal List<RouletteManager.RouletteList> Prizes =>
            [.. (roulette_list ?? []).OfType<RouletteManager.RouletteList>()];

        /// <summary>The campaign's rewards, without the gaps of a damaged reply.</summary>
        internal List<Reward> Rewards => [.. (slogin_reward ?? []).OfType<Reward>()];

        public sealed class Reward
        {
            /// <summary>The campaign day that gives it, from 1.</summary>
            public int day;
            public int item_type;
            public int item_id;
            public int item_num;
            public int featured;
        }

        public sealed class SalePackage
        {
            public int id;
            public string product_id = "";

            /// <summary>The hours for which it is offered.</summary>
            public int time;
            public string? title_jp;
            public string? title_en;
            public int coin;
            public int diamond;
            public string? percent_text;
            public int price;
            public string? price_jp;
            public string? price_en;
        }
    }
}
