/*
 * Copies the picture's two outer edges from the framebuffer into a small texture, then draws bands
 * outwards from them, coloured in the vertex shader by a smoothed edge colour times a shade. The
 * bands lie left and right of a picture narrower than the window, otherwise above and below. Draw
 * does nothing when the picture fills the window. Resize renews the texture and uniforms when the
 * viewport differs from the last one drawn.
 */
using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

/// <summary>Fills the window beside the picture with a darker continuation of its edges, on which it casts a shadow.</summary>
internal sealed class Surround : IDisposable
{
    /// <summary>
    /// Stretches along an edge; more of them follow its colours more closely, at the cost of more
    /// vertices that each take 4 * 24 texture samples.
    /// </summary>
    private const int Steps = 12;
    /// <summary>
    /// Strips on each side, going outwards. The shader's Distances and Shades list Bands + 1 values
    /// by hand, so all three must change together.
    /// </summary>
    private const int Bands = 6;

    // All the work is done at the few corners of a coarse grid: a wide window has more surround than picture.
    private static readonly string VertexSource = $$"""
        uniform sampler2D edges;
        uniform bool isBeside;
        uniform vec3 extent; // Across the edges: where the picture starts and ends, and the window's size.
        noperspective out vec3 color;

        const int Taps = 24;
        const float Distances[{{Bands + 1}}] = float[](0.0, 0.006, 0.016, 0.034, 0.07, 4.0, 50.0);
        const float Shades[{{Bands + 1}}] = float[](0.62, 0.69, 0.75, 0.8, 0.82, 0.55, 0.5);

        // Tends to the median of a long stretch, so a bar or a spark that touches the edge leaves no streak or flicker.
        vec3 edgeColor(int side, float along)
        {
            vec3 median = vec3(0.0);
            for (int pass = 0; pass < 4; pass++)
            {
                vec4 sum = vec4(0.0);
                for (int i = 0; i < Taps; i++)
                {
                    vec2 at = vec2(0.25 + 0.5 * side, (i + 0.5) / Taps);
                    vec3 tap = textureLod(edges, isBeside ? at : at.yx, 0.0).rgb;
                    float gap = (at.y - along) * 3.0;
                    sum += vec4(tap, 1.0) * exp2(-gap * gap) / (pass == 0 ? 1.0 : 0.05 + distance(tap, median));
                }
                median = sum.rgb / sum.a;
            }
            return median;
        }

        void main()
        {
            int side = gl_InstanceID / {{Bands}};
            int stop = gl_InstanceID % {{Bands}} + (gl_VertexID & 1);
            float along = float(gl_VertexID >> 1) / {{Steps}};
            float away = Distances[stop] * (extent.y - extent.x);
            vec2 position = vec2((side == 0 ? extent.x - away : extent.y + away) / extent.z, along) * 2.0 - 1.0;
            gl_Position = vec4(isBeside ? position : position.yx, 0.0, 1.0);

            // Blue fades last, which keeps the shade from looking dirty.
            color = edgeColor(side, along) * pow(vec3(Shades[stop]), vec3(1.2, 1.05, 0.75));
        }
        """;

    private const string FragmentSource = """
        noperspective in vec3 color;
        out vec4 result;
        void main() { result = vec4(color, 1.0); }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly uint _noVertices;
    /// <summary>
    /// Two texels across, one for each edge, and as long as the picture's side; 0 until the first
    /// Resize.
    /// </summary>
    private uint _edges;
    /// <summary>
    /// The viewport that the texture and uniforms were made for. Its default value has no surround,
    /// so the first real draw always resizes.
    /// </summary>
    private Viewport _viewport;

    public Surround(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, VertexSource, FragmentSource);
        _noVertices = gl.GenVertexArray();
    }

    /// <summary>Call once the picture is complete in the window.</summary>
    public void Draw(in Viewport viewport)
    {
        var isBeside = viewport.Width < viewport.WindowWidth;
        if (!isBeside && viewport.Height == viewport.WindowHeight)
        {
            return;
        }

        // Comes before Resize, whose uniforms go to the program in use.
        _program.Use();
        if (viewport != _viewport)
        {
            Resize(viewport, isBeside);
        }

        _gl.BindTexture(TextureTarget.Texture2D, _edges);
        var (x, y, width, height) = (viewport.X, viewport.Y, viewport.Width, viewport.Height);
        for (var side = 0; side < 2; side++)
        {
            if (isBeside)
            {
                // With x = 100 and a width of 800, columns 100 and 899 go to texel columns 0 and
                // 1. The shader samples at 0.25 and 0.75, their centres, so the two sides do not
                // mix.
                _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, side, 0, x + side * (width - 1), y, 1, (uint)height);
            }
            else
            {
                _gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, side, x, y + side * (height - 1), (uint)width, 1);
            }
        }

        // The bands lie outside the picture, so the viewport must span the window. It stays that
        // way afterwards.
        _gl.Viewport(0, 0, (uint)viewport.WindowWidth, (uint)viewport.WindowHeight);
        _gl.Disable(EnableCap.Blend);
        _gl.BindVertexArray(_noVertices);
        // Each instance is one band of one side: of the 12, number 7 is band 1 of side 1. Its 26
        // vertices alternate between the inner and outer border, two for each of the 13 stops
        // along the edge.
        _gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 2 * (Steps + 1), 2 * Bands);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_noVertices);
        _gl.DeleteTexture(_edges);
    }

    private void Resize(in Viewport viewport, bool isBeside)
    {
        _viewport = viewport;
        // OpenGL ignores the name 0, so this also works before any texture exists.
        _gl.DeleteTexture(_edges);
        _edges = _gl.NewTexture(isBeside ? 2 : viewport.Width, isBeside ? viewport.Height : 2, PixelFormat.Bgra);
        // A picture 800 wide at 100 in a window of 1,000 gives (100, 900, 1000). Distances scale
        // with the picture's 800, so 0.006 is 4.8 pixels.
        var extent = isBeside
            ? new Vector3(viewport.X, viewport.X + viewport.Width, viewport.WindowWidth)
            : new Vector3(viewport.Y, viewport.Y + viewport.Height, viewport.WindowHeight);
        // The program keeps these values between draws, which is why an unchanged viewport can
        // skip them.
        _gl.Uniform1(_program.Uniform("isBeside"), isBeside ? 1 : 0);
        _gl.Uniform3(_program.Uniform("extent"), extent);
    }
}
