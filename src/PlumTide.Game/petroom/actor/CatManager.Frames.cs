namespace PlumTide.PetRoom;

// What is drawn: the frame, the facing and the size.
public partial class CatManager
{
    public const string ImageName = "bird_";

    private static readonly Dictionary<(int Kind, string Suffix), string> frameNames = [];

    /// <summary>Carries the pet's own size, so that flying and perching can scale the actor on top of it.</summary>
    public SceneObject? catScale;

    /// <summary>For a pet drawn by animators: mirrored when the pet faces right.</summary>
    public SceneObject? animationScaleObject;

    /// <summary>A child of that object which always reads the right way round.</summary>
    public SceneObject? animationNormalObject;

    /// <summary>The size factor. Set <see cref="scale"/> to apply it too.</summary>
    public float Scale = 1;
    public float catScaleHalf;

    private float catDefaultScaleX;
    private int spriteIndex;
    private float changeTimer;
    private bool animeFlag = true;
    private int framesReadFor = -1;

    public float scale
    {
        get => Scale;
        set
        {
            Scale = value;
            SetDefaultScale();
        }
    }

    public SceneObject CatScale => catScale ??= Object;

    private bool FacesRight =>
        animationFlag ? animationScaleObject is { LocalScale.X: < 0 } : catSprite.Flip == Flip.Horizontal;

    public static string GetImageName(int catNo, int imageNo) => $"{ImageName}{catNo}_{imageNo}";

    /// <summary>Becomes another pet.</summary>
    public void ChangeAtlas(int catNo, int identityNo)
    {
        (this.catNo, this.identityNo) = (catNo, identityNo);
        catSprite.Atlas = MainManager.instance?.catAtlasList.GetAtlas(catNo);
        DrawFrame();
    }

    public void SetDefaultScale()
    {
        if (catDefaultScaleX == 0)
            catDefaultScaleX = catSprite.Width;
        CatScale.LocalScale = new Vector3(Scale);
        catScaleHalf = catDefaultScaleX * Scale / 2;
        // A small pet's icon is as easy to press as a large one's.
        if (iconFlag && boxCollider is not null)
            boxCollider.Size = new Vector2(catDefaultScaleX / (CatScale == Object ? Scale : 1));
    }

    /// <summary>How far a smaller pet's edge lies inside that of a full-sized one.</summary>
    public float GetScaleGap() => catDefaultScaleX * (1 - CatScale.LocalScale.X) / 2;

    /// <summary>Faces right for a positive speed, otherwise left as the frames are drawn.</summary>
    public void SetDirection(float velX)
    {
        if (!animationFlag)
            catSprite.Flip = velX > 0 ? Flip.Horizontal : Flip.None;
        else if (animationScaleObject is { LocalScale: var size })
            animationScaleObject.LocalScale = size with { X = Math.Abs(size.X) * (velX > 0 ? -1 : 1) };
    }

    public void SetDirection(bool flip) => SetDirection(flip ? 1 : -1);

    /// <summary>Changes the pace of the present motion, without stalling a frame that is already overdue.</summary>
    public void SetFrameTime(float seconds) =>
        (Current.changeTime, changeTimer) = (seconds, Math.Min(changeTimer, MathF.BitDecrement(seconds)));

    /// <summary>Runs after every change of motion, for pets that are drawn by animators.</summary>
    protected virtual void ChangeAnimator() { }

    private void KeepNormalObjectUnmirrored()
    {
        if (animationFlag && animationScaleObject is not null)
            animationNormalObject?.LocalScale = new Vector3(FacesRight ? -1 : 1, 1, 1);
    }

    private void UpdateMotion()
    {
        var motion = Current;
        if (animeFlag && changeTimer < motion.changeTime && (changeTimer += Clock.DeltaTime) >= motion.changeTime)
            AdvanceFrame(motion);
    }

    private void AdvanceFrame(Motion motion)
    {
        if (motionType == MotionType.Wheel && spriteIndex == 0)
            MainManager.PlaySound(MainManager.SoundType.Wheel);
        bool stays = !motion.loop && spriteIndex + 1 >= motion.spriteNameList.Count;
        changeTimer = stays ? motion.changeTime : 0;
        if (!stays)
            spriteIndex = (spriteIndex + 1) % motion.spriteNameList.Count;
        DrawFrame();
    }

    // Owners may set the motion's field directly, so the index can be one of a longer motion.
    private void DrawFrame()
    {
        var frames = Current.spriteNameList;
        DrawFrame(frames[spriteIndex % frames.Count]);
        // The next frame is painted while this one shows.
        ArtLibrary.PaintAhead(PetArt.AtlasName, FrameName(frames[(spriteIndex + 1) % frames.Count]));
    }

    private void DrawFrame(string suffix)
    {
        // A pet in the room may take any pose, so all of a new kind's are read and painted on spare cores; an icon keeps
        // to a few, and only the rest of its present motion is readied.
        if (!iconFlag && framesReadFor != catNo)
        {
            framesReadFor = catNo;
            ReadAhead(Motion.AllFrames);
        }
        else if (iconFlag)
            ReadAhead(Current.spriteNameList);
        catSprite.Name = FrameName(suffix);
    }

    private void ReadAhead(IEnumerable<string> suffixes)
    {
        foreach (string suffix in suffixes)
        {
            if (FrameName(suffix) is { Length: > 0 } name)
            {
                ArtLibrary.Prepare(PetArt.AtlasName, name);
                ArtLibrary.PaintAhead(PetArt.AtlasName, name);
            }
        }
    }

    private string FrameName(string suffix)
    {
        if (!frameNames.TryGetValue((catNo, suffix), out string? name))
        {
            // Another player's pet may be of a kind that this version has no pictures of.
            name = $"{ImageName}{catNo}{suffix}";
            frameNames[(catNo, suffix)] = name = ArtLibrary.Has(PetArt.AtlasName, name) ? name : "";
        }
        return name;
    }
}
