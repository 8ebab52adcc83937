namespace Rivet.Game.UI;

/// <summary>The stretch of the home screen's path from one bubble to the next.</summary>
public sealed class LevelConnectorUI : Component
{
    public SceneObject connectedGo = null!;

    public void SetConnected(bool isFilled) => connectedGo.SetActive(isFilled);
}
