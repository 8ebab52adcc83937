namespace Rivet.Scenes.Screens;

/// <summary>How the booster popup shows one booster at work, from <c>content/data/booster-tips.json</c>.</summary>
/// <param name="Picture">The art above the story, on the popup's cream.</param>
internal sealed record BoosterTip(string Picture, string Story);
