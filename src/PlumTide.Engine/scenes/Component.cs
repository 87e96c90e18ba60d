namespace PlumTide.Engine;

/// <summary>A piece of behaviour or appearance on a scene object.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool created;
    private bool startQueued;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an object that is active with all its parents.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Counts the times that the component was switched off, which ends its routines.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => Lifecycle.DestroyLater(this);

    /// <summary>Runs steps over several frames, the first at once. They end when the component stops running.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs an action after some scaled seconds, unless the component stops running first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal void AttachTo(SceneObject host)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {owner.Path}.");
        owner = host;
        Compose();
    }

    internal Component CopyFor(SceneObject host)
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = host;
        copy.created = copy.startQueued = copy.HasStarted = copy.IsRunning = false;
        return copy;
    }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Lifecycle.Register(this);
        Perform(Phase.Create);
    }

    /// <summary>Brings <see cref="IsRunning"/> in line with the flags.</summary>
    internal void Sync()
    {
        bool shouldRun = created && !IsDestroyed && Enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (!shouldRun)
            Interruptions++;
        else if (!startQueued)
        {
            startQueued = true;
            Lifecycle.StartLater(this);
        }
        Perform(shouldRun ? Phase.Enable : Phase.Disable);
    }

    /// <summary>Starts the component, or leaves that to its next enabling if it was switched off meanwhile.</summary>
    internal void StartNow()
    {
        startQueued = HasStarted = IsRunning;
        if (IsRunning)
            Perform(Phase.Start);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Perform(Phase.Destroy);
        IsDestroyed = true;
    }

    internal void Perform(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Create:
                    OnCreate();
                    break;
                case Phase.Enable:
                    OnEnable();
                    break;
                case Phase.Start:
                    OnStart();
                    break;
                case Phase.Update:
                    OnUpdate();
                    break;
                case Phase.FixedStep:
                    OnFixedStep();
                    break;
                case Phase.LateUpdate:
                    OnLateUpdate();
                    break;
                case Phase.Disable:
                    OnDisable();
                    break;
                case Phase.Destroy:
                    OnDestroy();
                    break;
                case Phase.Pause or Phase.Resume:
                    OnPause(phase == Phase.Pause);
                    break;
                case Phase.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception e)
        {
            Escapes.Report(e, $"{phase} of {GetType().Name} on {Object.Path}");
        }
    }

    /// <summary>Builds the component's own tree when it is put on an object. Copies bring the tree along instead.</summary>
    protected virtual void Compose() { }

    /// <summary>Runs once when the object joins a loaded scene, active or not, and again on each copy.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs once for every sixtieth of a scaled second.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }
}
