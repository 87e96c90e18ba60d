namespace PlumTide.Shell;

/// <summary>Shows and hides one window with its animation, dimmer and input blockers, and tells those who asked.</summary>
public sealed partial class MessageWindow : Component
{
    public bool noCheckActiveInHierarchyFlag;
    public Label? titleLabel;
    public string titleJp = "";
    public string titleEn = "";
    public Label? textMesh;

    /// <summary>The dimmer behind the window.</summary>
    public SceneObject? fillter;

    /// <summary>Keeps touches from the window while it moves.</summary>
    public SceneObject? endMyFillter;

    public TweenType openTweenType;
    public TweenType closeTweenType;

    /// <summary>Hidden while the window moves.</summary>
    public List<SceneObject> tweenInvisibleObjects = [];

    public List<Luma.CallMethod> openFinishMethodList = [];
    public List<Luma.CallMethod> closeFinishMethodList = [];
    public List<Luma.CallMethod> closeStartMethodList = [];
    public float tweenTime = 0.5f;

    /// <summary>Raises the app's input blocker while the window moves.</summary>
    public bool displayFillterActveFlag = true;

    /// <summary>Empties a finish list once it has run.</summary>
    public bool finishMethodClearFlag;

    /// <summary>When above 0, the window closes itself this long after it has opened.</summary>
    public float autoCloseTime;

    private SceneObject? windowValue;
    private bool? openFlagValue;
    private float autoCloseTimer;

    /// <summary>The object that is shown and animated; this component's own unless set.</summary>
    public SceneObject window
    {
        get => windowValue ?? Object;
        set => windowValue = value;
    }

    /// <summary>The last request, not the animation's state. A request made while the window moves is dropped.</summary>
    public bool openFlag
    {
        get => openFlagValue ??= window.ActiveSelf;
        set
        {
            openFlagValue = value;
            if (window.ActiveSelf == value)
                return;
            endMyFillter?.SetActive(true);
            if (displayFillterActveFlag)
                BlockInput(true);
            // A shake gives way at once, so that it drops no request.
            if (shake is { IsOver: false } running)
            {
                running.Stop();
                window.LocalScale = rest?.Scale ?? window.LocalScale;
            }
            if (Tween.IsRunning(window))
                return;

            rest ??= (window.LocalPosition, window.LocalScale);
            ShowMovingParts(false);
            if (value)
                BeginOpening();
            else
                BeginClosing();
        }
    }

    public string text
    {
        get => textMesh?.Text ?? "";
        set => textMesh?.Text = value;
    }

    public bool fillterFlag
    {
        get => fillter is { ActiveSelf: true };
        set => fillter?.SetActive(value);
    }

    public void Open() => openFlag = true;

    /// <summary>Answers a try that changed nothing, such as a save that the disk refused again, with a little shake.</summary>
    public void Shake()
    {
        if (!openFlag || !window.ActiveSelf || Tween.IsRunning(window))
            return;
        var scale = (rest ??= (window.LocalPosition, window.LocalScale)).Scale;
        window.LocalScale = scale * ShakenScale;
        shake = Tween.ScaleTo(window, scale, ShakeTime).Eased(Ease.OutBack);
    }

    public void Close() => openFlag = false;

    public bool GetWindowActiveInHierarchy() => !noCheckActiveInHierarchyFlag && window.ActiveInHierarchy;

    public void OpenTweenComplete()
    {
        endMyFillter?.SetActive(false);
        RunFinishList(openFinishMethodList);
        ShowMovingParts(true);
        autoCloseTimer = autoCloseTime;
        BlockInput(false);
    }

    public void CloseTweenComplete()
    {
        fillterFlag = false;
        endMyFillter?.SetActive(false);
        RunFinishList(closeFinishMethodList);
        ShowMovingParts(false);
        window.SetActive(false);
        BlockInput(false);
    }

    public void CloseStartCallMethod() => closeStartMethodList.CallAll();

    protected override void OnUpdate()
    {
        if (autoCloseTimer > 0 && (autoCloseTimer -= Clock.DeltaTime) <= 0)
            Close();
    }

    private static void BlockInput(bool block)
    {
        if (MainManager.instance.Exists())
            MainManager.instance.DisplayFillter = block;
    }

    private void RunFinishList(List<Luma.CallMethod> calls)
    {
        calls.CallAll();
        if (finishMethodClearFlag)
            calls.Clear();
    }

    private void ShowMovingParts(bool shown)
    {
        foreach (var part in tweenInvisibleObjects)
            part.SetActive(shown);
    }
}
