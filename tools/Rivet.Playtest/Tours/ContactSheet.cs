/*
 * Encoded pictures are decoded as they are added and held until the sheet is disposed. Saving lays
 * them out row by row in the order of adding, each under its label, and writes one PNG.
 */
using Rivet.Engine.UI;
using SkiaSharp;

namespace Rivet.Playtest.Tours;

/// <summary>A grid of labelled screenshots.</summary>
internal sealed class ContactSheet(SheetFormat format) : IDisposable
{
    private const int LabelHeight = 40;
    private const int Gap = 4;

    private readonly List<(string Label, SKImage Picture)> _cells = [];

    public int Count => _cells.Count;

    public void Add(string label, byte[] png) => _cells.Add((label, SKImage.FromEncodedData(png)));

    public void Save(string path)
    {
        var (columns, _, cellWidth, pictureHeight, topOfPicture) = format;
        // Division rounds up: 11 pictures in 5 columns give (11 + 4) / 5 = 3 rows. The format's
        // own row count is not used, so an overfull sheet grows downwards.
        var rows = (Count + columns - 1) / columns;
        var size = new SKImageInfo(Math.Min(Count, columns) * (cellWidth + Gap), rows * (LabelHeight + pictureHeight));
        using var surface = SKSurface.Create(size);
        using var face = SKTypeface.FromData(SKData.CreateCopy(Typeface.Default.FileBytes));
        using var font = new SKFont(face, 21);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x23, 0x30, 0x5E));

        foreach (var (index, (label, picture)) in _cells.Index())
        {
            var (x, y) = (index % columns * (cellWidth + Gap), index / columns * (LabelHeight + pictureHeight));
            // The source strip takes the cell's proportions, so nothing is stretched: a picture
            // 540 wide in a 500 by 600 cell gives a strip 540 * 600 / 500 = 648 high.
            var height = picture.Width * pictureHeight / (float)cellWidth;
            var source = SKRect.Create(0, picture.Height * topOfPicture, picture.Width, height);
            var target = SKRect.Create(x, y + LabelHeight, cellWidth, pictureHeight);
            surface.Canvas.DrawImage(picture, source, target, new SKSamplingOptions(SKCubicResampler.Mitchell));
            // The text's y is its baseline, 12 pixels above the picture.
            surface.Canvas.DrawText(label, x + 10, y + LabelHeight - 12, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _cells.ForEach(static cell => cell.Picture.Dispose());
}
