/*
 * Runs the dog as a small state machine, in which the action type picks one function to start an
 * action and another to carry it on each frame. OnStart chooses the first action by scene. On the
 * map, UpdateStageSelect draws the dog towards the mark of the shown stage and switches between
 * standing and walking. In the puzzle it stays shrunk out of sight until ComboAction is set, then
 * cheers, fades and returns to None.
 */
namespace PlumTide.Stage;

/// <summary>The guide dog: it trots to the chosen stage on the map, and can cheer a combo in the puzzle.</summary>
public sealed class Dog : Component
{
    /// <summary>
    /// The values index actionRunList and actionUpdateList, so a new action needs an entry at the
    /// same place in both.
    /// </summary>
    public enum ActionType
    {
        None,
        Neutral,
        StageSelectNeutral,
        Walk,
        ComboAction,
    }

    /// <summary>How far right of and above its stage's mark the dog stands, in world units.</summary>
    public const float StandOff = 0.15f;

    private const float FollowRate = 0.1f;
    private const float LongestStep = 0.1f;
    private const float Arrived = 0.01f;
    private const float BounceHeight = 0.05f;
    private const float Vanished = 0.00001f;
    private const float CheerTime = 2;
    private const int Poses = 7;

    private ActionType actionTypeValue = ActionType.Neutral;
    private Sprite sprite = null!;
    private SceneObject animationLayer = null!;
    private float animationTimer;
    private bool onMap;
    private int currentStage = -1;
    private SceneObject? currentStageIcon;

    // For each action type, what starts it and what it does every frame.
    private readonly Action[] actionRunList;
    private readonly Action?[] actionUpdateList;

    public Dog()
    {
        actionRunList = [RunNone, RunNeutral, RunStageSelectNeutral, RunWalk, RunComboAction];
        actionUpdateList = [null, UpdateNeutral, UpdateStageSelectNeutral, UpdateWalk, UpdateComboAction];
    }

    public static Dog? instance { get; private set; }

    public ActionType actionType
    {
        get => actionTypeValue;
        set => SetActionType(value);
    }

    /// <summary>The name of the object by which the dog finds a stage.</summary>
    public static string MarkName(int stageNumber) => $"{stageNumber:000}";

    /// <summary>
    /// Undoes what the last action left behind, such as a fade or the tiny scale of None, before
    /// the new one starts; RunNone sets its own scale afterwards. The sprite's name is kept, since
    /// RunComboAction reads it. Setting the same type again restarts the action.
    /// </summary>
    public void SetActionType(ActionType type)
    {
        (actionTypeValue, animationTimer, sprite.Alpha) = (type, 0, 1);
        animationLayer.LocalScale = Vector3.One;
        actionRunList[(int)type]();
    }

    // The layer's origin is at the paws, so that a bounce keeps them on the ground.
    protected override void Compose() =>
        Object.Add(Node("Bounce", Picture("hamster_1").At(0, 44).Keep(out sprite)).Keep(out animationLayer));

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        onMap = Scenes.ActiveName == SceneName.StageSelect;
        if (onMap)
        {
            actionType = ActionType.StageSelectNeutral;
            Object.ScenePosition = default;
        }
        else if (Scenes.ActiveName == SceneName.Stage)
            actionType = ActionType.None;
    }

    protected override void OnUpdate()
    {
        if (onMap)
            UpdateStageSelect();
        animationTimer += Clock.DeltaTime;
        actionUpdateList[(int)actionType]?.Invoke();
    }

    private void RunNone() => (sprite.Name, animationLayer.LocalScale) = ("hamster_1", new(Vanished));

    private void RunNeutral() => sprite.Name = "hamster_1";

    private void RunStageSelectNeutral() => sprite.Name = "frame_6_9";

    private void RunWalk() => sprite.Name = "hamster_7";

    private void UpdateNeutral() => Bounce(cyclesPerSecond: 3);

    private void UpdateStageSelectNeutral() => Bounce(cyclesPerSecond: 1);

    /// <summary>
    /// One stride takes half a second: hamster_7 for the first quarter second, hamster_3 for the
    /// next.
    /// </summary>
    private void UpdateWalk() => sprite.Name = animationTimer * 2 % 1 > 0.5f ? "hamster_3" : "hamster_7";

    /// <summary>
    /// Abs turns both halves of the sine wave into hops, so 1 cycle per second gives two hops, each
    /// stretching the dog by up to 5%.
    /// </summary>
    private void Bounce(int cyclesPerSecond) =>
        animationLayer.Scaled(1, 1 + BounceHeight * Math.Abs(MathF.Sin(animationTimer * MathF.Tau * cyclesPerSecond)));

    private void RunComboAction()
    {
        // The pose left by None means the dog was hidden, so it slides in. Further combos during
        // the cheer find a later pose and change it on the spot.
        if (sprite.Name == "hamster_1")
            Tween.MoveFrom(Object, Object.LocalPosition + new Vector3(200, -200, 0), 0.7f).Eased(Ease.InOutBack);
        sprite.Name = sprite.Name switch
        {
            "hamster_1" => "hamster_2",
            "hamster_2" => "hamster_4",
            "hamster_4" => "hamster_6",
            _ => $"hamster_{Dice.Range(1, Poses + 1)}",
        };
        Tween.ScaleFrom(animationLayer, new Vector3(1.1f, 1.1f, 1), 0.3f).Eased(Ease.InOutBack);
    }

    private void UpdateComboAction()
    {
        // After two seconds the dog fades within half a second. None then resets the alpha but
        // hides the dog by scale.
        if (animationTimer > CheerTime)
            sprite.Alpha -= 2 * Clock.DeltaTime;
        if (sprite.Alpha <= 0)
            actionType = ActionType.None;
    }

    private void UpdateStageSelect()
    {
        // The search by name runs only when the shown stage changes, not each frame.
        if (currentStage != StageMapManager.ShownStage)
        {
            currentStage = StageMapManager.ShownStage;
            currentStageIcon = Scenes.Find(MarkName(currentStage));
        }
        if (!currentStageIcon.Exists())
            return;

        var way = currentStageIcon.WorldPosition + new Vector3(StandOff, StandOff, 0) - Object.WorldPosition;
        float distance = way.Length();
        // Moves a tenth of the way per frame, but at most 0.1 units: from 3 units away the step is
        // 0.1, from 0.5 it is 0.05. At distance 0 the division gives infinity, Min picks the
        // tenth, and nothing moves.
        Object.WorldPosition += way * Math.Min(FollowRate, LongestStep / distance);
        // Sets the type only on a change, because setting it restarts the animation timer.
        if (actionType == ActionType.StageSelectNeutral && distance > Arrived)
            actionType = ActionType.Walk;
        else if (actionType == ActionType.Walk && distance <= Arrived)
            actionType = ActionType.StageSelectNeutral;
    }
}
