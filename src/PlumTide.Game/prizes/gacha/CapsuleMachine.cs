namespace PlumTide.Prizes;

/// <summary>The picture of a capsule machine, with capsules that can be changed and a handle that can be turned.</summary>
public sealed class CapsuleMachine : Component
{
    /// <summary>Where a capsule comes out.</summary>
    public static readonly Vector2 Chute = new(42, -118);

    private const int Rarities = 4;
    private static readonly Vector2[] heap =
    [
        new(-54, 22),
        new(-17, 10),
        new(21, 10),
        new(56, 24),
        new(-38, 56),
        new(2, 47),
        new(40, 58),
        new(-64, 74),
        new(-14, 86),
        new(26, 94),
    ];

    public readonly List<Sprite> ballSpriteList = [];
    public SceneObject handle = null!;

    private Sprite body = null!;

    public static string SetBallSprite(int rarity) =>
        rarity switch
        {
            2 => "gacha_4_3",
            3 => "gacha_4_2",
            4 => "gacha_4_1",
            _ => "gacha_4",
        };

    public static SceneObject Build(bool dressUp = false) =>
        Node("Machine", new CapsuleMachine()).Set<CapsuleMachine>(machine => machine.Paint(dressUp));

    public void Paint(bool dressUp) => body.Name = dressUp ? "gacha_machine_dress" : "gacha_machine";

    /// <summary>Fills the globe with the colours that can be drawn, each at least once.</summary>
    public void Stock(IEnumerable<int> rarities)
    {
        var offered = rarities.Where(rarity => rarity is >= 1 and <= Rarities).Distinct().DefaultIfEmpty(1).ToList();
        foreach (var (i, ball) in ballSpriteList.Index())
            ball.Name = SetBallSprite(offered.Contains(i + 1) ? i + 1 : Dice.Pick(offered));
    }

    /// <summary>Jostles the capsules; a strength of 0 puts them back.</summary>
    public void Rattle(float seconds, float strength)
    {
        for (int i = 0; i < heap.Length; i++)
            ballSpriteList[i].Object.XY =
                heap[i]
                + strength * new Vector2(MathF.Sin(seconds * 23 + i * 2), 2 * Math.Abs(MathF.Sin(seconds * 13 + i)));
    }

    protected override void Compose()
    {
        Object.Add(Picture("gacha_machine").Keep(out body));
        foreach (var (i, place) in heap.Index())
        {
            Object.Add(
                Icon(SetBallSprite(i * 3 % Rarities + 1), 46)
                    .At(place.X, place.Y)
                    .Turned(i * 47 % 120 - 60)
                    .Keep(out Sprite ball)
            );
            ballSpriteList.Add(ball);
        }
        Object.Add(Picture("gacha_glass").At(0, 62), handle = Picture("gacha_handle").At(-26, -88));
    }
}
