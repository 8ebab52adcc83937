using Rivet.Engine.UI;

namespace Vornex.UI;

/// <summary>
/// An interface rectangle that shows and hides with authored animations and raises events around them. It counts as
/// shown until it is first hidden. Its waits are in real time, so screens go on while the game is paused.
/// </summary>
public partial class UIElement : Component
{
    public const string LOOP_ANIMATIONS_ID = "UIElementLoopAnimations";

    private const string DefaultPresetCategory = "Uncategorized";
    private const string DefaultPreset = "DefaultPreset";
    private const float startAlpha = 1;

    /// <summary>Hiding also deactivates the object, which only <see cref="ExecuteShow"/> undoes.</summary>
    public bool disableWhenHidden;
    public bool dontDisableCanvasWhenHidden;
    public bool disableRaycaster;
    public bool useCustomStartAnchoredPosition;
    public Vector3 customStartAnchoredPosition;
    public bool executeLayoutFix;

    public Anim inAnimations = new(Anim.AnimationType.In);
    public string inAnimationsPresetCategoryName = DefaultPresetCategory;
    public string inAnimationsPresetName = DefaultPreset;
    public bool loadInAnimationsPresetAtRuntime;

    public Anim outAnimations = new(Anim.AnimationType.Out);
    public string outAnimationsPresetCategoryName = DefaultPresetCategory;
    public string outAnimationsPresetName = DefaultPreset;
    public bool loadOutAnimationsPresetAtRuntime;

    public bool isVisible = true;
    public bool containsChildUIElements;

    /// <summary>Seconds added to the waits of every hide.</summary>
    public float disableTimeBuffer = 0.05f;

    private Vector3 startPosition;
    private Vector3 startRotation;
    private Vector3 startScale;
    private Wait? waitDelay;
    private Wait? waitDuration;
    private List<LayoutGroup> _layoutGroups = [];
    private bool _isPrepared;

    /// <summary>Raised after the in animation's start delay, for an instant show too.</summary>
    public event Action? OnInAnimationsStart;

    /// <summary>Raised after the in animation's total duration, for an instant show too.</summary>
    public event Action? OnInAnimationsFinish;

    /// <summary>Raised after the start delay of the in animation, not the out animation's; never for an instant hide.</summary>
    public event Action? OnOutAnimationsStart;

    /// <summary>Raised after the duration of the in animation, not the out animation's; never for an instant hide.</summary>
    public event Action? OnOutAnimationsFinish;

    public IUiManager? UIManager { get; private set; }

    public Canvas Canvas => field ??= Owner.GetOrAdd<Canvas>();
    public Raycaster Raycaster => field ??= Owner.GetOrAdd<Raycaster>();
    public CanvasGroup GroupSettings => field ??= Owner.GetOrAdd<CanvasGroup>();

    public bool InAnimationsEnabled => inAnimations.Enabled;
    public bool OutAnimationsEnabled => outAnimations.Enabled;

    /// <summary>How long after a show or a hide its start event comes. There is none before the set-up.</summary>
    protected Wait? WaitDelay => waitDelay;

    /// <summary>Runs before the element's first frame. Showing and hiding raise no events until it has.</summary>
    public virtual void SetupElement()
    {
        containsChildUIElements = Owner.GetAllInChildren<UIElement>().Count > 1;
        waitDelay ??= Wait.RealSeconds(inAnimations.StartDelay);
        waitDuration ??= Wait.RealSeconds(inAnimations.TotalDuration);
    }

    /// <summary>Calls back after a wait; not at all without one, or when <paramref name="isDelay"/> is false.</summary>
    public Routine InvokeEvent(Action? callback, Wait? wait, bool isDelay = true)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            if (isDelay && wait is { } delay)
            {
                yield return delay;
                callback?.Invoke();
            }
        }
    }

    public void RegisterToUIManager() { }

    public void UnregisterFromUIManager() { }

    protected override void OnWake() => Prepare();

    protected override void OnEnable()
    {
        FixLayout();
        if (useCustomStartAnchoredPosition)
        {
            RectTransform.AnchoredPosition3D = customStartAnchoredPosition;
        }
    }

    protected override void OnStart() => SetupElement();

    private static void Restart(Component component)
    {
        if (component.Enabled)
        {
            component.Enabled = false;
            component.Enabled = true;
        }
    }

    // Whatever wakes earlier may already hide this element, and the pose to return to must be read before that.
    private void Prepare()
    {
        if (_isPrepared)
        {
            return;
        }

        _isPrepared = true;
        _ = (Canvas, GroupSettings);
        Raycaster.Enabled &= !disableRaycaster;
        startPosition = useCustomStartAnchoredPosition ? customStartAnchoredPosition : RectTransform.AnchoredPosition3D;
        startRotation = Transform.LocalEulerAngles;
        startScale = Transform.LocalScale;
        _layoutGroups = Owner.GetAllInChildren<LayoutGroup>();
        UIManager = Owner.GetInParents<IUiManager>();
        if (loadInAnimationsPresetAtRuntime)
        {
            inAnimations = UIAnimatorUtil.GetInAnim(inAnimationsPresetCategoryName, inAnimationsPresetName) ?? inAnimations;
        }

        if (loadOutAnimationsPresetAtRuntime)
        {
            outAnimations = UIAnimatorUtil.GetOutAnim(outAnimationsPresetCategoryName, outAnimationsPresetName) ?? outAnimations;
        }
    }

    private void FixLayout()
    {
        if (executeLayoutFix)
        {
            Owner.GetAllInChildren<Canvas>().ForEach(Restart);
        }
    }
}
