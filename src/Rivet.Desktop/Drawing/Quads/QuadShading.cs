namespace Rivet.Desktop.Drawing;

/// <summary>Each kind has a shader of its own: without a graphics card, a pixel pays for every branch.</summary>
internal enum QuadShading
{
    Plain,
    Sprite,
    Glyph,
}
