namespace PlumTide.Stage;

/// <summary>The row of lives, from which a heart flies to the play button and into which bought hearts rise.</summary>
public partial class Heart : Component
{
    private const float FlightTime = 1.25f;

    /// <summary>Bought hearts that have not landed yet; the header leaves them out of its count.</summary>
    public static int HeartAnimeNum;

    /// <summary>Plays from this screen cost no life.</summary>
    public bool free;

    /// <summary>Asks for the bought hearts to fly in. Only the map and the pet room can show that.</summary>
    public static bool BuyHeartAnimeFlag
    {
        get;
        set => field = value && (field || Scenes.ActiveName is SceneName.Cage or SceneName.StageSelect);
    }

    private static int Lives => SaveData.instance.data.chancePoint;

    private static bool StageFree => SaveData.instance.data.stageFreeTimer > 0;

    private Sprite TopHeart => heartList[Math.Clamp(Lives - 1, 0, heartList.Count - 1)];

    public void Free() => free = true;

    /// <summary>Flies the top heart to a button, and then makes a call by name.</summary>
    public void PlayAnimation(SceneObject targetObject, string targetFunc, SceneObject fallTarget, bool free)
    {
        bool spends = !free && !StageFree;
        var moveHeart = FlyingHeart(spends ? "map_heart" : "life_0").At(TopHeart.Object.X, 0);
        flight.Add(moveHeart);
        if (spends)
            TopHeart.Alpha = 0;
        Tween.ScaleTo(moveHeart, 3, FlightTime).Eased(Ease.InCubic);
        Tween
            .MoveTo(moveHeart, fallTarget.ScenePosition.AsVector2(), FlightTime, Space.Scene)
            .Eased(Ease.InOutCubic)
            .Then(() => PlayParticle(moveHeart, targetObject, targetFunc));
    }

    public void InitBuyHeart() => HeartAnimeNum = 0;

    protected override void OnStart() => InitBuyHeart();

    // Hearts that never land must not stay missing from the next scene's count.
    protected override void OnDestroy() => InitBuyHeart();

    protected override void OnUpdate()
    {
        if (BuyHeartAnimeFlag)
        {
            BuyHeartAnimeFlag = false;
            BuyHeartAnime();
        }
        bool freePlay = free || StageFree;
        for (int i = 0; i < heartList.Count; i++)
            heartList[i].Object.SetActive(i < Lives - HeartAnimeNum || (i == 0 && freePlay));
        heartFree.SetActive(freePlay);
        heartFree.X = TopHeart.Object.X;
    }

    private void PlayParticle(SceneObject moveHeart, SceneObject targetObject, string targetFunc)
    {
        StartParticle(moveHeart);
        Tween.RotateTo(moveHeart, 720, 0.3f).Then(targetObject, targetFunc);
        Tween.ScaleTo(moveHeart, 0, 1.5f);
    }

    private void StartParticle(SceneObject target)
    {
        heartParticle.Object.XY = target.XY;
        heartParticle.Play();
        MainManager.PlaySound(MainManager.SoundType.HeatSound);
    }

    private void BuyHeartAnime()
    {
        int bought = BuyDiamondButton.Row(BuyDiamondButton.ItemType.LifeUp).addNum;
        HeartAnimeNum += bought;
        for (int i = 0; i < bought; i++)
        {
            var slot = heartList[Math.Clamp(Lives - bought + i, 0, heartList.Count - 1)];
            var rising = HeartPicture("map_heart").At(slot.Object.X, -(i + 2) * HeartSize);
            flight.Add(rising);
            Tween
                .MoveY(rising, 0, 0.5f)
                .Delayed(i * 0.2f)
                .Eased(Ease.InCirc)
                .Then(() =>
                {
                    StartParticle(rising);
                    HeartAnimeNum = Math.Max(0, HeartAnimeNum - 1);
                    rising.Destroy();
                });
        }
    }
}
