using Vornex.Core.Runtime.Events;

namespace Rivet.Game.UI;

/// <summary>A tab was selected. For the default tab both indices are the same.</summary>
public sealed class TabChangedEvent : GameEvent
{
    public string tabName = "";
    public int previous;
    public int current;
}
