/*
 * The lesson stops share one routine that photographs a step and then carries it out until no step
 * is left, while the last stop only holds a point on the model.
 */
using Rivet.Playtest.Driving;
using Rivet.Scenes;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>Every step of the three lessons, and the hand that is drawn for recordings.</summary>
internal sealed class TutorialStops : IArea
{
    public IEnumerable<Stop> Stops =>
    [
        Lesson(1) with { HasAdverts = false },
        Lesson(2),
        Lesson(3),
        new("recording hand", static visit =>
        {
            visit.Hold(visit.ModelCentre, 0.25);
            visit.Shot("recording hand", after: 0);
        })
        {
            HasAdverts = false,
            Start = new GameStart
            {
                Options = new GameOptions { ShowsHand = true },
                Adjust = static settings => settings with { IsEditor = true },
            },
        },
    ];

    /// <summary>
    /// Lessons start from launch, so the steps themselves must wait for the hand before reading the
    /// first step.
    /// </summary>
    private static Stop Lesson(int level) => new($"level {level}", visit =>
    {
        visit.WaitForHand();
        while (visit.Tutorial.CurrentStep is { } step)
        {
            // The shot precedes FollowStep, because following the step moves the lesson on.
            visit.Shot(step.title, after: 0.3);
            visit.FollowStep(step);
        }
    })
    {
        FromLaunch = true,
        Start = new GameStart { SavedLevel = level, HasTutorials = true },
    };
}
