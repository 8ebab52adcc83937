using Vornex.Core.Runtime.Events;

namespace Rivet.Game.UI;

/// <summary>A badge that reports its changes, and can show an indicator while any badge of the types it watches is on.</summary>
public sealed class NotiNeuralPoint : Component
{
    /// <summary>The node's own state, or what it watches: whichever changed last.</summary>
    public bool showNoti;
    public int idThisPoint;
    public string thisNotiType = "";

    /// <summary>The badge types to watch.</summary>
    public List<string> notiListenersOfThisNoti = [];

    /// <summary>The indicator for the watched badges.</summary>
    public SceneObject? thisNoti;

    /// <summary>Whether the node reports its changes and hears the others'.</summary>
    public bool isInNetwork;

    private readonly HashSet<string> totalNotis = [];
    private readonly Dictionary<string, List<IdPointStatus>> currentNotis = [];
    private readonly NotiStatusChangeEvent _notiStatusChangeEventEvent = new();
    private bool weakupComplely;
    private Action? weakupActionPending;

    public void ChangeThisStatusNoti(bool statusNoti)
    {
        if (weakupComplely)
        {
            ChangeStatusPhase2(statusNoti);
            return;
        }

        // In this order, because activating the object may wake it on the spot.
        weakupActionPending = () => ChangeStatusPhase2(statusNoti);
        Owner.SetActive(true);
    }

    public void ChangeStatusPhase2(bool statusNoti)
    {
        showNoti = statusNoti;
        Owner.SetActive(statusNoti);
        if (isInNetwork)
        {
            var report = _notiStatusChangeEventEvent;
            (report.idPoint, report.startPoint, report.statusNoti) = (idThisPoint, thisNotiType, statusNoti);
            report.Trigger();
        }
    }

    protected override void OnWake()
    {
        if (isInNetwork)
        {
            EventManager.Instance.AddListener<NotiStatusChangeEvent>(OnNotiStatusChanged);
        }

        Owner.SetActive(false);
        totalNotis.UnionWith(notiListenersOfThisNoti);
        weakupComplely = true;
        weakupActionPending?.Invoke();
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveListener<NotiStatusChangeEvent>(OnNotiStatusChanged);

    private void OnNotiStatusChanged(NotiStatusChangeEvent e)
    {
        if (!totalNotis.Contains(e.startPoint))
        {
            return;
        }

        var reports = currentNotis[e.startPoint] = currentNotis.GetValueOrDefault(e.startPoint) ?? [];
        reports.RemoveAll(report => report.idPoint == e.idPoint);
        reports.Add(new IdPointStatus(e.idPoint, e.statusNoti));
        showNoti = currentNotis.Values.Any(static ofType => ofType.Exists(static report => report.isActive));
        thisNoti?.SetActive(showNoti);
    }
}
