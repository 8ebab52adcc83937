namespace Vornex.Core.Processes.Interpolation;

/// <summary>Moves a transform between two points of the world at a constant speed.</summary>
public sealed class TranformInterpolateProcess : Process
{
    private Transform _moveTransform = null!;
    private Vector3 _startPos;
    private Vector3 _endPos;
    private float _speed;
    private float _timer;
    private float _journeyLength;

    public Vector3 CurrentPosition { get; private set; }

    public void SetInfo(Transform transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        (_moveTransform, _startPos, _endPos, _speed) = (transform, startPosition, endPosition, speed);
        _journeyLength = Vector3.Distance(startPosition, endPosition);
        _timer = 0;
    }

    public override void Update(float dt)
    {
        _timer += dt;
        var fracJourney = _journeyLength > 0 ? _timer * _speed / _journeyLength : 1;
        _moveTransform.Position = CurrentPosition = Vector3.Lerp(_startPos, _endPos, Maths.Clamp01(fracJourney));
        if (fracJourney >= 1)
        {
            Terminate();
        }
    }
}
