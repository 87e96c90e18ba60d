namespace PlumTide.Harness;

public sealed partial class GameRun
{
    private static bool LoginBonusIsShown => Scenes.FindAll<LoginBonus>().Exists(bonus => bonus.IsShown);

    /// <summary>Taps through the login bonus of a home scene that has just opened, and its sale package, if they come.</summary>
    /// <param name="shot">Names a picture of each dialog.</param>
    public void TakeLoginBonus(string? shot = null)
    {
        if (!World.GreetsWithPrizes)
            return;
        WaitUntil(() => !SceneManager2.instance.IsChanging);
        for (int page = 1; LoginBonusIsShown; page++)
        {
            WaitUntil(() => CanTap("Take Bonus"));
            if (shot is not null)
            {
                Wait(1.5f);
                Shot($"{shot}-{page}");
            }
            Tap("Take Bonus");
            Wait(0.6f);
        }
        if (Scenes.Find<PackageManager>() is not { window.openFlag: true })
            return;
        if (shot is not null)
            Shot($"{shot}-package");
        Tap("Close");
        Wait(0.6f);
    }

    /// <summary>Opens a screen from the gear's menu.</summary>
    public void OpenFromMenu(string tile)
    {
        Tap("Menu");
        Wait(0.4f);
        Tap(tile);
        Wait(0.5f);
    }

    /// <summary>Spins a wheel that has been opened, and waits for its prize dialog.</summary>
    public void Spin(PrizeWheel wheel)
    {
        WaitUntil(() => wheel.rouletteOkFlag);
        Tap("330");
        WaitUntil(() => wheel.getItemWindow.openFlag);
    }

    public void CloseWheel(PrizeWheel wheel)
    {
        Tap("kit.ok");
        WaitUntil(() => !wheel.IsShown);
    }

    /// <summary>Buys a capsule in the open window, and returns when its show has begun.</summary>
    public void DrawCapsule(BuyDiamondButton.ItemType machine)
    {
        Tap(machine.ToString());
        if (!Find<CapsuleShow>().IsPlaying)
            Tap("buy.yes");
    }

    /// <summary>Waits out a capsule's show, and the new scene that a pet brings.</summary>
    public void WatchCapsule() => WaitUntil(() => !Find<CapsuleShow>().IsPlaying && !SceneManager2.instance.IsChanging);

    /// <summary>Shoots the wheel game's next ball when it will pass between the others, or else when it will hit one.</summary>
    public void ShootBall(WheelGame wheel, bool miss = false)
    {
        const int FlightFrames = 10;
        int shot = wheel.shootList.Count;
        var riders = wheel.targetList.Concat(wheel.shootList).Select(ball => ball.Object).ToList();
        float previous = riders[0].SceneAngle;
        Step();
        WaitUntil(() =>
        {
            float turn = MathF.IEEERemainder(riders[0].SceneAngle - previous, 360) * FlightFrames;
            previous = riders[0].SceneAngle;
            // Degrees from the line of fire to the nearest ball, when the shot arrives.
            float gap = riders.Min(ball => Math.Abs(MathF.IEEERemainder(ball.SceneAngle + turn, 360)));
            return wheel.targetPlayerList[0].ready && (miss ? gap < 3 : gap > 20);
        });
        Tap("Shoot");
        WaitUntil(() => wheel.shootList.Count > shot);
    }

    private void SilenceStampNotices()
    {
        for (int card = 0; card < StampManager.stampCardMax && !World.GreetsWithPrizes; card++)
            Preferences.SetInt(StampManager.stampNoticeKey + card, 1);
    }
}
