using Skein.Engine;
using Zarnel.Core;

namespace Zarnel.UI;

/// <summary>
/// The base of every screen and popup: it lists the states in which it is open and opens or closes
/// itself, with its transition, whenever the UI service changes state.
/// </summary>
public abstract partial class UIBehaviour : Component
{
    private static readonly ZarnelLogger Logger = new("UI");

    private readonly List<UIBehaviour_Component> _comps = [];
    private readonly Dictionary<Type, Component> _requiredComponents = [];
    private bool _isOpen;
    private SceneObject? content;
    private Canvas? _canvas;
    private CanvasGroup? group;
    private Tween? postClose;
    private Tween? canvasOff;
    private TransitionBase? _currentTransition;
    private bool subscribed;

    public Action? onOpen { get; set; }

    public Action? onClose { get; set; }

    public required UISystem uiSystem { get; init; }

    /// <summary>The transition to use when coming from (on open) or going to (on close) a state.</summary>
    public Dictionary<UIStateBase, TransitionBase> overrideTransitionsForStates { get; init; } = [];

    public required List<UIStateBase> activeStates { get; init; }

    public bool _deactivateCurrentCanvas { get; init; } = true;

    public bool _deactivateContent { get; init; }

    /// <summary>The screen's content; the child named "Content" when unset.</summary>
    public SceneObject? Content { get => content; init => content = value; }

    public UIStateBase? currentActiveState { get; private set; }

    public Tween? transitionTween { get; set; }

    public UIAnimatable[] _animateables { get; init; } = [];

    public List<Component> _deactivateObjects { get; init; } = [];

    public List<Component> _deactivateObjectsBeforeTransition { get; init; } = [];

    public List<Component> _deactivateObjectsOnLoseFocus { get; init; } = [];

    public TransitionBase? _transition { get; init; }

    public bool IsOpen => _isOpen;

    public IReadOnlyList<UIBehaviour_Component> Parts => _comps;

    /// <summary>The content object, or the screen's own object when it has none.</summary>
    public SceneObject ContentObject => content ??= Object.Find("Content") ?? Object;

    /// <summary>The screen's canvas group, added when missing.</summary>
    public CanvasGroup Group => group ??= Object.GetOrAddComponent<CanvasGroup>();

    public Canvas? ScreenCanvas => _canvas ??= Object.GetComponent<Canvas>() ?? Object.GetComponentInParent<Canvas>();

    /// <summary>A popup screen is one whose first state is a popup.</summary>
    public bool IsPopupScreen => activeStates.Count > 0 && activeStates[0] is UIStatePopup;

    /// <summary>True when open; false when its content or canvas is switched off; otherwise not known.</summary>
    public virtual bool? RenderingOnScreen()
    {
        if (_isOpen)
        {
            return true;
        }

        if ((_deactivateContent && !ContentObject.ActiveSelf) || (_deactivateCurrentCanvas && ScreenCanvas is { Enabled: false }))
        {
            return false;
        }

        return null;
    }

    public T? GetRequiredComponent<T>()
        where T : Component => _requiredComponents.TryGetValue(typeof(T), out var c) ? (T)c : null;
}
