namespace Rivet.Engine;

public static class TaskForgetting
{
    /// <summary>Lets a task run on without being awaited, and logs its failure instead of losing it.</summary>
    public static void Forget(this Task task) => _ = task.IsCompletedSuccessfully ? task : Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }
}
