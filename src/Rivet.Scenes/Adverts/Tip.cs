namespace Rivet.Scenes.Adverts;

/// <summary>What an advert says about one booster, from <c>content/data/advert-tips.json</c>.</summary>
/// <param name="Hint">A few words, for the banner and the rectangle.</param>
/// <param name="Picture">The art that shows the booster at work, above the story on a card.</param>
internal sealed record Tip(string Icon, string Title, string Hint, string Picture, string Story);
