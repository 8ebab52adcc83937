namespace Vornex.Core.Runtime.Services;

/// <summary>Receives the three updates of a frame.</summary>
public interface IUpdate
{
    /// <param name="dt">The scaled frame time in seconds.</param>
    void OnUpdate(float dt);

    /// <param name="dt">The physics step in seconds.</param>
    void OnFixUpdate(float dt);

    void OnLateUpdate();
}
