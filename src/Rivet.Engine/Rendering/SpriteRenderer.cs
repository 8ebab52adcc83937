namespace Rivet.Engine.Rendering;

/// <summary>Draws a picture in the world, centred in its object's xy plane and seen from both sides.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public int Queue { get; set; } = RenderQueue.SeeThrough;

    public override (Vector3 Center, float Radius) Bounds =>
        (Transform.Position, (Size * Transform.WorldScale.XY()).Length() / 2);

    protected internal override int PartCount => Sprite is null ? 0 : 1;

    protected internal override int QueueOf(int part) => Queue;

    protected internal override void Draw(DrawList list, int part)
    {
        list.State = new QuadState(TestsDepth: Queue > RenderQueue.Background);
        new Painter(list, Transform.LocalToWorld).Sprite(Sprite, Rect.Around(Vector2.Zero, Size), Color);
    }
}
