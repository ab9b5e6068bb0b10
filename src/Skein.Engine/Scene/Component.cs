namespace Skein.Engine;

/// <summary>
/// Behaviour attached to a scene object. The engine calls, in order: Awake when the object first
/// becomes active, OnEnable, Start before the first frame it takes part in, Update and LateUpdate
/// every frame, OnDisable, and OnDestroy once. An exception in any of them is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    /// <summary>The object this component is on.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet");

    internal bool IsAttached => owner is not null;

    public GameEngine Engine => Object.Engine;

    /// <summary>The frame clock of this component's engine.</summary>
    protected Time Time => Object.Engine.Time;

    /// <summary>Whether this component takes part in the frame; switching it raises OnEnable/OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (owner is null || !owner.ActiveInHierarchy || IsDestroyed)
            {
                return;
            }
            if (value)
            {
                Enable();
            }
            else
            {
                Disable();
            }
            owner.MarkChanged();
        }
    }

    /// <summary>Enabled, and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => isLive;

    public bool IsDestroyed { get; private set; }

    public string Name => Object.Name;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>
    /// For a component with Update or LateUpdate: real seconds that may pass before the next call matters, if no
    /// input arrives and nothing else moves meanwhile. 0, the default, asks for every frame; infinity says that the
    /// component only answers changes, which always come in a frame that runs on time.
    /// </summary>
    protected internal virtual double IdleSeconds => 0;

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The rectangle's size may have changed (its own values, or its parent's size).</summary>
    protected internal virtual void OnRectChanged()
    {
    }

    /// <summary>A child was added, removed, switched on or off, moved or resized.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>Runs in the layout pass after <see cref="RequestLayout"/>, parents before children.</summary>
    protected internal virtual void OnLayout()
    {
    }

    /// <summary>Asks for <see cref="OnLayout"/> before the next hit test or paint.</summary>
    public void RequestLayout() => owner?.Engine.Layout.Request(this);

    /// <summary>Asks for the window to be painted again, for graphics whose look changed.</summary>
    /// <summary>Marks this component's look as changed, so its object is painted again.</summary>
    protected void Invalidate() => owner?.MarkChanged();

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public RoutineHandle StartRoutine(IEnumerable<Wait> routine) => Engine.Routines.Start(routine, Object);

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Path} ({GetType().Name})";
}
