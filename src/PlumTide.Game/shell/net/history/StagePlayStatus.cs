/*
 * Keeps the clock of one play and sends its records when it ends. Play opens it, OnUpdate adds the
 * frame times, and it closes once, by Finish or by Interruption. A subclass chooses in
 * FinishExecute which numbers go to the stage history.
 */
using static Luma.WebService.Service;

namespace Luma.WebService;

/// <summary>Times one play of a stage and records how it ended. Its lists of numbers begin at the history's third.</summary>
public abstract class StagePlayStatus : Component
{
    private const int StagePlayRecord = 1;

    private int stageId;
    private int stageVer;
    private float time;
    private bool timing;
    /// <summary>
    /// True while a play is open and unrecorded. Pausing leaves it set, so a paused play can still
    /// be recorded as interrupted.
    /// </summary>
    private bool play;

    /// <summary>
    /// Cuts the fraction off: 59.9 gives 59.
    /// </summary>
    protected int WholeSeconds => (int)time;

    public virtual void Play(int stageId, int stageVer) =>
        (this.stageId, this.stageVer, time, timing, play) = (stageId, stageVer, 0, true, true);

    public void Pause() => timing = false;

    public void Resume() => timing = true;

    public virtual void Finish(
        StageResultType resultType,
        string? string02,
        string? string03,
        IReadOnlyList<int?> numbers,
        Callbacks callbacks = default
    )
    {
        if (!play)
            return;
        // Cleared before sending, so the later disable or quit does not record the play again.
        play = timing = false;
        FinishExecute(resultType, numbers);
        // Only this second record gets the callbacks.
        InsertCommonHistory(string02, string03, numbers, callbacks);
    }

    public virtual void Interruption()
    {
        if (!play)
            return;
        play = false;
        // Goes to the stage history alone. Zeros are given because missing numbers would be sent
        // as empty text.
        AddStageHistoryPlay(StageResultType.Interruption, [0, 0, 0, 0, 0]);
    }

    protected virtual void AddStageHistoryPlay(
        StageResultType resultType,
        IReadOnlyList<int?> numbers,
        Callbacks callbacks = default
    ) => Service.AddStageHistoryPlay(stageId, stageVer, WholeSeconds, resultType, numbers, callbacks);

    /// <summary>
    /// The device id travels as the first string. Stage and version take int01 and int02, so the
    /// caller's first number becomes int03.
    /// </summary>
    protected virtual void InsertCommonHistory(
        string? string02,
        string? string03,
        IReadOnlyList<int?> numbers,
        Callbacks callbacks
    ) =>
        Service.InsertCommonHistory(
            StagePlayRecord,
            Utility.DeviceId,
            string02,
            string03,
            [stageId, stageVer, .. numbers],
            callbacks
        );

    protected abstract void FinishExecute(StageResultType resultType, IReadOnlyList<int?> numbers);

    protected override void OnUpdate()
    {
        if (timing)
            time += Clock.DeltaTime;
    }

    // Being destroyed disables a component first.
    protected override void OnDisable() => Interruption();

    protected override void OnQuit() => Interruption();
}
