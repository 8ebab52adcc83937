using Vornex.Core.Runtime.Events;

namespace Rivet.Game.UI;

/// <summary>A <see cref="NotiNeuralPoint"/> switched its badge.</summary>
public sealed class NotiStatusChangeEvent : GameEvent
{
    public int idPoint;

    /// <summary>The badge type of the node that reports.</summary>
    public string startPoint = "";
    public bool statusNoti;
}
