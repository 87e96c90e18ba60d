namespace PlumTide.Shell;

public partial class MainManager
{
    /// <summary>The points of play at which the server may have something to say.</summary>
    public enum IncentiveParamsType
    {
        TitleRate,
        StageStartRate,
        StageResultRate,
        TitleVerCheck,
        TitleNews_NotUse,
        TrainingLevelUp,
        TitleNews,
        Max,
    }

    /// <summary>The server's dialogs for one point of play.</summary>
    public sealed class IncentiveFlag
    {
        public Attribute?[]? incentive_list;

        public sealed class Attribute
        {
            public int id;
            public int activeFlg;
            public IncentiveParamsType dispType;

            /// <summary>The version code, training level or stage count that it depends on.</summary>
            public int intervalType;

            /// <summary>Above 0: shown only on every so many logins.</summary>
            public int intervalVolume;

            /// <summary>1 hides the negative button, 2 the positive one.</summary>
            public int textCode;

            /// <summary>-1: shown until it has been accepted once, or refused five times.</summary>
            public int isOneTimeOnly;
            public int incentiveType;
            public int incentiveVolume;
            public string? title,
                message,
                textOk,
                textNg,
                url;

            internal bool IsOnce => isOneTimeOnly == -1;
            internal bool HasPositive => !string.IsNullOrEmpty(textOk) && textCode != 2;
            internal bool HasNegative => !string.IsNullOrEmpty(textNg) && textCode != 1;

            /// <summary>The weight of this entry's digit in <c>incentiveParam</c>, which has room for ids 1 to 10.</summary>
            internal int? Digit => id is >= 1 and <= 10 ? (int)Math.Pow(10, id - 1) : null;
        }
    }
}
