namespace PlumTide.Shell;

/// <summary>A menu whose parts slide out from behind a turning gear. It is declared as it looks when open.</summary>
public sealed class GearSetting : Component
{
    public Sprite gearSprite = null!;
    public List<GearComponent> gearComponentList = [];
    public float gearTime;
    public SceneObject fillter = null!;

    private float gearSpriteRot;

    /// <summary>From 0, closed, to 1, open.</summary>
    private float alpha = 1;

    public bool openFlag { get; private set; }

    /// <summary>Opens the menu, or closes it when it is open. Returns which it now is.</summary>
    public bool Open()
    {
        openFlag = !openFlag;
        fillter.SetActive(openFlag);
        if (openFlag)
            ShowParts(true);
        return openFlag;
    }

    public void Close()
    {
        openFlag = false;
        fillter.SetActive(false);
    }

    protected override void OnStart()
    {
        foreach (var part in gearComponentList)
            part.pos = part.target.LocalPosition;
        gearSpriteRot = gearSprite.Object.LocalAngle;
        SetProgress(0);
    }

    protected override void OnUpdate()
    {
        if (alpha != (openFlag ? 1 : 0))
            SetProgress(Math.Clamp(alpha + (openFlag ? 1 : -1) * Clock.DeltaTime / gearTime, 0, 1));
    }

    private void SetProgress(float progress)
    {
        alpha = progress;
        gearSprite.Object.LocalAngle = alpha * gearSpriteRot;
        int place = 0;
        foreach (var part in gearComponentList)
            part.SetAlphaAndPos(alpha, part.nonPreviousPosChange ? gearComponentList[place++].pos : part.pos);
        if (alpha == 0 && !openFlag)
            ShowParts(false);
    }

    private void ShowParts(bool shown)
    {
        foreach (var part in gearComponentList)
            if (part.activeChange)
                part.target.SetActive(shown);
    }

    /// <summary>One moving part. It fades as a whole, with its pictures and captions.</summary>
    public sealed class GearComponent
    {
        /// <summary>Hidden while the menu is closed.</summary>
        public bool activeChange = true;

        /// <summary>Takes the next free place in the list instead of keeping its own.</summary>
        public bool nonPreviousPosChange = true;
        public required SceneObject target;
        public required Curve posCurve;

        // What is added to a scale of 1.
        public required Curve sclXCurve;
        public required Curve sclYCurve;

        public Vector3 pos;

        public static GearComponent PoppingOut(SceneObject target)
        {
            var swell = new Curve((0, -0.9f), (0.75f, 0.03f), (1, 0));
            return new()
            {
                target = target,
                posCurve = new((0, 0), (0.6f, 1), (1, 1)),
                sclXCurve = swell,
                sclYCurve = swell,
            };
        }

        internal void SetAlphaAndPos(float progress, Vector3 place)
        {
            float amount = posCurve.Evaluate(progress);
            target.Opacity = amount;
            target.LocalPosition = amount * place;
            target.LocalScale = new Vector3(1 + sclXCurve.Evaluate(progress), 1 + sclYCurve.Evaluate(progress), 1);
        }
    }
}
