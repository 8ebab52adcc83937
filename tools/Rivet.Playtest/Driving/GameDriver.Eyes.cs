using Rivet.Engine.Rendering;
using Rivet.Game.Gameplay;

namespace Rivet.Playtest.Driving;

// What the player sees from where the camera stands now.
public partial class GameDriver
{
    // A head seen from further behind than this is a sliver at best, which nobody would aim at.
    private const float MostTurnedAway = 0.15f;

    private const float AimSpread = 0.25f;
    private const int MostPanes = 3;

    private static readonly Vector2[] AimOffsets = [Vector2.Zero, Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY];

    /// <summary>How far the camera has circled the model, from 0 up to 360 degrees.</summary>
    public float Heading => Cameras.gameplayCamera.Transform.EulerAngles.Y;

    /// <summary>Where a click would hit the screw now; null when it is hidden, off the screen or under the interface.</summary>
    public Vector2? ClickPoint(Screw screw)
    {
        var camera = Cameras.gameplayCamera;
        if (!Faces(screw, camera))
        {
            return null;
        }

        foreach (var offset in AimOffsets)
        {
            var point = Aim(screw, camera, offset);
            if (Host.Physics.RayCast(camera.ScreenToRay(point), LayerMask.All, out var hit)
                && hit.Collider.Owner.Get<Screw>() == screw
                && IsInTheOpen(point))
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Whether the middle of the screw's head lies behind nothing but glass.</summary>
    public bool ShowsThroughGlass(Screw screw)
    {
        var camera = Cameras.gameplayCamera;
        if (!Faces(screw, camera))
        {
            return false;
        }

        var point = Aim(screw, camera, Vector2.Zero);
        var ray = camera.ScreenToRay(point);
        for (var panes = 0; panes <= MostPanes && Host.Physics.RayCast(ray, LayerMask.All, out var hit); panes++)
        {
            if (hit.Collider.Owner.Get<MeshRenderer>()?.Materials is not [{ Queue: >= RenderQueue.SeeThrough }, ..])
            {
                return hit.Collider.Owner.Get<Screw>() == screw && IsInTheOpen(point);
            }

            // A ray ignores the collider that it starts in.
            ray = ray with { Origin = ray.At(hit.Distance + 0.01f) };
        }

        return false;
    }

    /// <summary>The piece that a click on the middle of the screw's head would hit instead of it.</summary>
    public Piece? PieceInFrontOf(Screw screw)
    {
        var camera = Cameras.gameplayCamera;
        var ray = camera.ScreenToRay(Aim(screw, camera, Vector2.Zero));
        return Faces(screw, camera) && Host.Physics.RayCast(ray, LayerMask.All, out var hit)
            ? hit.Collider.Owner.GetInParents<Piece>()
            : null;
    }

    /// <summary>The piece that keeps the screw from coming out; null when it is free.</summary>
    public static Piece? BlockerOf(Screw screw) => screw.CanTakeOut() ? null : screw.Blocker?.Owner.GetInParents<Piece>();

    private static bool Faces(Screw screw, Camera camera) =>
        Vector3.Dot(screw.checkOverlapPoint.Forward, camera.Transform.Forward) < MostTurnedAway;

    private static Vector2 Aim(Screw screw, Camera camera, Vector2 offset)
    {
        var spread = camera.Transform.ToWorldDirection(new Vector3(offset * AimSpread * screw.Transform.WorldScale.X, 0));
        return camera.WorldToScreen(screw.checkOverlapPoint.Position + spread).XY();
    }

    private bool IsInTheOpen(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point) && Host.Ui.HitTest(point) is null;
}
