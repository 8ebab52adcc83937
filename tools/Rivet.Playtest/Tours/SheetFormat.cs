namespace Rivet.Playtest.Tours;

/// <summary>The grid of a contact sheet, in pixels, and the share of each screenshot that is cut off its top.</summary>
internal sealed record SheetFormat(int Columns, int Rows, int CellWidth, int PictureHeight, float TopOfPicture)
{
    /// <summary>The model and the edges of the interface around it.</summary>
    public static SheetFormat Models { get; } = new(4, 3, 500, 600, 400 / 1920f);

    public static SheetFormat Screens { get; } = new(5, 2, 396, 704, 0);

    public int Capacity => Columns * Rows;
}
