namespace Rivet.Game.UI;

/// <summary>How a rectangle makes room for the banner.</summary>
public enum RepositionType : byte
{
    /// <summary>Its edge on the banner's side moves in.</summary>
    Offset = 0,

    /// <summary>All of it moves.</summary>
    Anchor = 1,
}
