namespace PlumTide.Server;

/// <summary>The tables of the capsule machine and the wheel game, which are the same for everyone.</summary>
public sealed class PrizeTables(Backend backend) : Feature(backend)
{
    [Answers("/user/loadGaccaList")]
    public object LoadGaccaList(Request _) => new { gacca_list = Backend.Table<GachaRow>("../prizes/gacha.csv") };

    [Answers("/user/loadWheelGameList")]
    public object LoadWheelGameList(Request _) =>
        new { wheel_game_list = Backend.Table<WheelGameRow>("wheel-game.csv") };
}
