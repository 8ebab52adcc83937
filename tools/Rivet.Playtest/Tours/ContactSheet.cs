using Rivet.Engine.UI;
using SkiaSharp;

namespace Rivet.Playtest.Tours;

/// <summary>A grid of labelled screenshots, each cut down to the model and the edges of the interface around it.</summary>
internal sealed class ContactSheet : IDisposable
{
    public const int Capacity = Columns * 3;

    private const int Columns = 4;
    private const int CellWidth = 500;
    private const int PictureHeight = 600;
    private const int LabelHeight = 40;
    private const int Gap = 4;
    private const float TopOfPicture = 400 / 1920f;

    private readonly List<(string Label, SKImage Picture)> _cells = [];

    public int Count => _cells.Count;

    public void Add(string label, byte[] png) => _cells.Add((label, SKImage.FromEncodedData(png)));

    public void Save(string path)
    {
        var rows = (Count + Columns - 1) / Columns;
        var size = new SKImageInfo(Math.Min(Count, Columns) * (CellWidth + Gap), rows * (LabelHeight + PictureHeight));
        using var surface = SKSurface.Create(size);
        using var face = SKTypeface.FromData(SKData.CreateCopy(Typeface.Default.FileBytes));
        using var font = new SKFont(face, 21);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x23, 0x30, 0x5E));

        foreach (var (index, (label, picture)) in _cells.Index())
        {
            var (x, y) = (index % Columns * (CellWidth + Gap), index / Columns * (LabelHeight + PictureHeight));
            var height = picture.Width * PictureHeight / (float)CellWidth;
            var source = SKRect.Create(0, picture.Height * TopOfPicture, picture.Width, height);
            var target = SKRect.Create(x, y + LabelHeight, CellWidth, PictureHeight);
            surface.Canvas.DrawImage(picture, source, target, new SKSamplingOptions(SKCubicResampler.Mitchell));
            surface.Canvas.DrawText(label, x + 10, y + LabelHeight - 12, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _cells.ForEach(static cell => cell.Picture.Dispose());
}
