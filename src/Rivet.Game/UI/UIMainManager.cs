using Rivet.Game.Effects;
using Vornex.UI;

namespace Rivet.Game.UI;

/// <summary>The gameplay scene's panel manager, through which every screen is found.</summary>
public sealed class UIMainManager : UIManagerSingleton<UIMainManager>
{
    /// <summary>The tabs of the bottom bar.</summary>
    public TabsUI mainTabs = null!;
    public ParticleAttractor particleAttractor = null!;

    /// <summary>A screen that the caller cannot go on without.</summary>
    public static T Panel<T>()
        where T : BaseUI =>
        I.GetPanel<T>() ?? throw new InvalidOperationException($"The interface has no {typeof(T).Name}.");
}
