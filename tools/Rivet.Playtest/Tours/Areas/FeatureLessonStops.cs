/*
 * Makes one stop per feature: a bot plays a level, the win panel is closed, and the lesson that
 * follows is walked until no step is left, with a picture of each step that shows the hand.
 */
using Rivet.Game.Data;
using Rivet.Playtest.Bots;
using Rivet.Scenes.Content;

namespace Rivet.Playtest.Tours.Areas;

/// <summary>Every step of the lessons that come with the shop, the daily rewards, the piggy bank and the wheel.</summary>
internal sealed class FeatureLessonStops : IArea
{
    public IEnumerable<Stop> Stops => Enum.GetValues<GameFeatureType>().Select(Lesson);

    private static int UnlockLevel(GameFeatureType feature) => DataFile.Load<GameConfig>("game-config").GetLevelUnlock(feature);

    private static Stop Lesson(GameFeatureType feature) => new($"{feature}", visit =>
    {
        visit.Profile.hasRated = true;
        new CarefulBot(visit, seed: 0).Play();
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
        // Starts one level below the unlock, so that the win leads up to it: a feature unlocked at
        // 8 is reached by playing 7.
        Start = WinStops.ShortLevel(UnlockLevel(feature) - 1, "Easy") with { HasTutorials = true },
    };
}
