namespace PlumTide.Prizes;

/// <summary>The prizes of one mode of the wheel game, side by side.</summary>
public sealed class PrizeList : Component
{
    private const float DistanceX = 70;

    public void Show(List<GachaTest.RouletteList> prizes)
    {
        Object.DestroyChildren();
        var shown = prizes.FindAll(row => row.piece_id > 0);
        foreach (var (i, row) in shown.Index())
            Object.Add(
                ShopKit
                    .Reward(row.Kind, row.e_id, row.e_vol, 50)
                    .Named($"Prize{i + 1}")
                    .At((i - (shown.Count - 1) / 2f) * DistanceX, 0)
            );
    }
}
