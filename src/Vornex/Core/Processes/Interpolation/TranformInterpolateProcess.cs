/*
 * Turns elapsed time into a share of the distance and places the transform there on each update,
 * until the share reaches 1. SetInfo must come before each run, since only it sets the points and
 * zeroes the timer.
 */
namespace Vornex.Core.Runtime.Processes.Interpolation;

/// <summary>Moves a transform between two points of the world at a constant speed.</summary>
public sealed class TranformInterpolateProcess : Process
{
    private Transform movetransform = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float speed;
    private float timer;
    private float journeyLength;

    public Vector3 CurrentPosition { get; private set; }

    public void SetInfo(Transform transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        (movetransform, startPos, endPos, this.speed) = (transform, startPosition, endPosition, speed);
        journeyLength = Vector3.Distance(startPosition, endPosition);
        timer = 0;
    }

    public override void Update(float dt)
    {
        timer += dt;
        // Ten units at speed 4 give 0.4 after one second and 1 after 2.5. A zero distance counts
        // as arrived, which avoids dividing by zero.
        var fracJourney = journeyLength > 0 ? timer * speed / journeyLength : 1;
        movetransform.Position = CurrentPosition = Vector3.Lerp(startPos, endPos, Maths.Clamp01(fracJourney));
        if (fracJourney >= 1)
        {
            Terminate();
        }
    }
}
