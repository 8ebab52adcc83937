namespace Rivet.Engine;

/// <summary>The continuations of delayed tasks, by due time and then in the order in which they came.</summary>
internal sealed class DelayQueue
{
    private const double Slack = 1e-6;

    private readonly PriorityQueue<Action, (double Due, long Order)> _waiting = new();
    private readonly List<(Action Action, double Due)> _added = [];
    private long _order;

    public void Add(double dueTime, Action action) => _added.Add((action, dueTime));

    /// <summary>Admits what was added before this frame, so that nothing resumes in the frame in which it paused.</summary>
    public void BeginFrame()
    {
        foreach (var (action, due) in _added)
        {
            _waiting.Enqueue(action, (due, _order++));
        }

        _added.Clear();
    }

    public void Resume(double realTime)
    {
        while (_waiting.TryPeek(out var action, out var key) && key.Due <= realTime + Slack)
        {
            _waiting.Dequeue();
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }
    }
}
