/*
 * Lists the stage on which each obstacle first appears, with the layout characters that stand for
 * it. DifficultyCurve.Aim looks normal stage numbers up in this list and gives a match its own
 * aim, so moving a debut also moves a point of the curve.
 */
namespace PlumTide.Dev;

/// <summary>The normal stage on which the player first meets an obstacle, after the opening lessons.</summary>
internal sealed record Debut(int Stage, string Obstacle, string Characters)
{
    /// <summary>The picture lessons are tied to 61, 76, 106, 201, 236, 246, 311, 336, 378 and 403.</summary>
    public static readonly Debut[] All =
    [
        new(61, "crab", "i"),
        new(68, "surprise box", "j"),
        new(76, "time bomb", "$#!"),
        new(86, "stone", "石岩"),
        new(93, "firework", "&"),
        new(106, "current", "←↑→↓"),
        new(116, "seed", "種芽花"),
        new(131, "octopus", "n"),
        new(146, "colour changer", "m"),
        new(161, "turning ring", "■□◆◇▲△▼▽"),
        new(176, "flip tile", "回障堅鎖"),
        new(191, "snail", "k"),
        new(201, "spreading crab", "z"),
        new(216, "sandcastle", "%"),
        new(236, "seaweed", "=(["),
        new(246, "whirlpool", "①②③④⑤⑥⑦⑧"),
        new(266, "urchin", "l"),
        new(286, "big crab", "o"),
        new(311, "rails", "xy"),
        new(336, "colour seed", "色"),
        new(356, "big octopus", "p"),
        new(378, "key door", "しシクく扉鍵"),
        new(391, "score door", "すス"),
        new(403, "clover", "一二三四"),
    ];

    /// <summary>
    /// One matching cell is enough: rails are found by an x or a y alone. Characters are compared
    /// exactly, so case counts.
    /// </summary>
    public bool IsIn(TableStage stage) => stage.Cells.Any(Characters.Contains);
}
