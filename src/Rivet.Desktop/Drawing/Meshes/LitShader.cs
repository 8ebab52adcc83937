/*
 * Holds the two GLSL stages that MeshDrawer links into one program. The vertex stage places an
 * instance by the rows of its world-and-view matrix, works out nearly all the light, and hands on
 * a colour already multiplied by its alpha; the fragment stage only lays the tight highlight over
 * it. Inputs 0 to 2 change per vertex and 3 to 7 per instance, so their numbers and order must
 * agree with MeshBuffers and with the fields of MeshInstance.
 */
namespace Rivet.Desktop.Drawing;

/// <summary>
/// The one look of every mesh. It works in the camera's space, so the key light follows the camera. All but the tight
/// highlight is lit per vertex: a software driver shades a whole block of pixels for even the smallest triangle.
/// </summary>
internal static class LitShader
{
    /// <summary>
    /// The projection gives a depth from 0 to w, while OpenGL clips from -w to w, hence z * 2 - w:
    /// 0 becomes -w, and w stays w. An alpha of 1 stays 1 at every angle, but 0.5 becomes 0.5 ×
    /// 0.725 = 0.36 face on and 1 at a grazing edge, unless glow pulls it back to 0.5.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 rowX;
        layout(location = 4) in vec4 rowY;
        layout(location = 5) in vec4 rowZ;
        layout(location = 6) in vec4 color;
        layout(location = 7) in vec4 finish;
        uniform mat4 projection;
        uniform vec3 up;
        noperspective out vec4 lit;
        noperspective out vec3 highlight; // How far the normal leans from the highlight's centre, and its strength.

        const vec3 ToKey = normalize(vec3(-0.42, 0.52, -0.74));
        const vec3 Halfway = normalize(ToKey + vec3(0.0, 0.0, -1.0));
        const vec3 Across = normalize(cross(Halfway, vec3(0.0, 1.0, 0.0)));
        const vec3 Key = vec3(0.29, 0.27, 0.21);
        const vec3 Sky = vec3(0.81, 0.83, 0.88);
        const vec3 Ground = vec3(0.73, 0.71, 0.75);

        void main()
        {
            vec4 local = vec4(position, 1.0);
            gl_Position = projection * vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);
            gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;

            // Cofactors keep normals upright under uneven scale; a mirror turns them inwards, which finish.w undoes.
            mat3 cofactors = mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz));
            vec3 n = normalize(normal * cofactors) * finish.w;
            vec4 albedo = color * tint;

            // A dark tint stands for a hollow, which no highlight reaches.
            float exposed = smoothstep(0.3, 0.7, max(tint.r, max(tint.g, tint.b)));
            float gloss = finish.x * exposed, rim = finish.y * exposed, glow = finish.z;

            // Shade deepens a colour instead of greying it, as it does in plastic.
            float key = max(dot(n, ToKey) * 0.85 + 0.15, 0.0);
            vec3 level = mix(mix(Ground, Sky, dot(n, up) * 0.5 + 0.5) + Key * key, vec3(1.0), glow);
            vec3 body = min(albedo.rgb * level * mix(albedo.rgb, vec3(1.0), min(level * 0.7 + 0.35, 1.0)), 1.0);

            // Glass is clear face on, so that the colours behind it can be named, and dense towards its edges.
            float grazing = (1.0 - abs(n.z)) * (1.0 - abs(n.z));
            float glass = mix(albedo.a * mix(0.45, 1.0, albedo.a), min(albedo.a * 2.2, 1.0), grazing);
            lit = vec4(body, 1.0) * mix(glass, albedo.a, glow);

            float presence = min(albedo.a * 4.0, 1.0);
            float sheen = pow(max(dot(n, Halfway), 0.001), 12.0);
            lit += (1.0 - lit) * presence * (gloss * sheen * 0.16 + rim * grazing * 0.7);
            highlight = vec3(vec2(dot(n, Across), dot(n, cross(Halfway, Across))) * 3.9, gloss * presence);
        }
        """;

    /// <summary>
    /// The highlight is full while the squared length is at most 0.18 and gone from 1.18 on;
    /// squaring the spot softens its rim. Mixing towards white with alpha 1 makes the highlight
    /// cover what lies behind glass as well. The inputs must keep the names and types of the vertex
    /// stage's outputs.
    /// </summary>
    public const string Fragment = """
        noperspective in vec4 lit;
        noperspective in vec3 highlight;
        out vec4 result;

        void main()
        {
            float spot = clamp(1.18 - dot(highlight.xy, highlight.xy), 0.0, 1.0);
            result = mix(lit, vec4(1.0), spot * spot * highlight.z);
        }
        """;
}
