/*
 * Builds the star-rating sheet once and reuses it for each request. Show stores the callback and
 * clears the rating, a star sets the rating, and Submit or "Not now" closes the sheet and passes
 * on the result, where 0 means no rating.
 */
using Rivet.Engine.Rendering;
using Rivet.Engine.UI;
using Rivet.Scenes.Content;
using Rivet.Scenes.Theming;
using static Rivet.Scenes.Theming.Widgets;

namespace Rivet.Scenes.Store;

/// <summary>Asks for one to five stars.</summary>
internal sealed class ReviewSheet
{
    private const int StarCount = 5;
    private const float StarSize = 140;

    private readonly Sprite _lit = Art.Get("rating-star");
    private readonly Sprite _unlit = Art.Get("rating-star-empty");
    private readonly Image[] _stars;
    private readonly GlossyButton _submit;
    private Action<int>? _answer;
    private int _rating;

    public ReviewSheet()
    {
        // Kept as an array because Rate repaints these same images.
        _stars = [.. Enumerable.Range(0, StarCount).Select(_ => Picture(_unlit).Stretched(4))];
        _submit = Button("Submit", Theme.Go, () => Answer(_rating));
        var buttons =
            _stars.Select((star, i) => PictureButton(StarSize, StarSize, () => Rate(i + 1), star).Named($"Star {i + 1}"));
        Sheet = Sheet.Create(
            "Review",
            Backdrop(),
            1180,
            Glow(520).Tinted(Palette.AdvertTop).At(0, 300),
            Ribbon("Rate Rivet"),
            Picture("app-icon").Sized(310).At(0, 300),
            Ink("How do you like the game?", 50).At(0, 70),
            Row(8, buttons).At(0, -70),
            _submit.Sized(560, 150).At(0, -270),
            Button("Not now", Theme.Blue, () => Answer(0)).Sized(440, 120).At(0, -432));
    }

    public Sheet Sheet { get; }

    public void Show(Action<int> answer)
    {
        _answer = answer;
        Rate(0);
        Sheet.Show();
    }

    /// <summary>
    /// Rating 3 lights indexes 0 to 2. Rating 0 lights none and disables Submit, so a submitted
    /// rating is at least 1.
    /// </summary>
    private void Rate(int rating)
    {
        _rating = rating;
        _submit.Interactable = rating > 0;
        for (var i = 0; i < StarCount; i++)
        {
            _stars[i].Sprite = i < rating ? _lit : _unlit;
        }
    }

    /// <summary>
    /// The callback is cleared before it runs, so it runs once per Show, and it may call Show again
    /// without losing the new callback.
    /// </summary>
    private void Answer(int rating)
    {
        Sheet.Hidden();
        Interlocked.Exchange(ref _answer, null)?.Invoke(rating);
    }
}
