using Rivet.Game.Data;
using Rivet.Game.UI;
using Rivet.Playtest.Bots;
using Rivet.Playtest.Driving;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>Every step of the lessons that come with the shop, the daily rewards, the piggy bank and the wheel.</summary>
internal sealed class FeatureLessonStops : IArea
{
    public IEnumerable<Stop> Stops => Enum.GetValues<GameFeatureType>().Select(Lesson);

    private static Stop Lesson(GameFeatureType feature) => new($"{feature}", visit =>
    {
        visit.Profile.hasRated = true;
        visit.Profile.finishedFeatureTutorials.Clear();
        visit.Profile.level = visit.Config.GetLevelUnlock(feature) - 1;
        visit.Controller.TestWin();
        visit.LeaveWinPanel("Close");
        while (visit.Tutorial.CurrentStep is { } step)
        {
            if (step.showHand)
            {
                visit.Shot(step.title, after: 1.3);
            }

            visit.FollowStep(step);
        }
    })
    {
        Start = new GameStart { SavedLevel = 4, HasTutorials = true },
    };
}
