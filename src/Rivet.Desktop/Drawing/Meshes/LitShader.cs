namespace Rivet.Desktop.Drawing;

/// <summary>The one look of every mesh. It works in the camera's space, so the key light follows the camera.</summary>
internal static class LitShader
{
    public const string Vertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 vertexNormal;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 rowX;
        layout(location = 4) in vec4 rowY;
        layout(location = 5) in vec4 rowZ;
        layout(location = 6) in vec4 color;
        layout(location = 7) in vec4 finish;
        uniform mat4 projection;
        out vec3 normal;
        out vec4 albedo;
        flat out vec3 glossRimGlow;

        void main()
        {
            vec4 local = vec4(position, 1.0);
            gl_Position = projection * vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);
            gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;

            // Cofactors keep normals upright under uneven scale; a mirror turns them inwards, which finish.w undoes.
            mat3 cofactors = mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz));
            normal = normalize(vertexNormal * cofactors) * finish.w;
            albedo = color * tint;
            glossRimGlow = finish.xyz;
        }
        """;

    public const string Solid = Lighting + """
        void main()
        {
            light();
            result = vec4(body + (1.0 - body) * shine, 1.0);
        }
        """;

    // Glass is clear face on, so that the colours behind it can be named, and dense towards its edges.
    public const string Glass = Lighting + """
        void main()
        {
            light();
            float faceOn = albedo.a * mix(0.45, 1.0, albedo.a);
            float cover = mix(mix(faceOn, min(albedo.a * 2.2, 1.0), grazing), albedo.a, glossRimGlow.z);
            vec4 glass = vec4(body, 1.0) * cover;
            result = glass + (1.0 - glass) * shine * min(albedo.a * 4.0, 1.0);
        }
        """;

    private const string Lighting = """
        uniform vec3 up;
        in vec3 normal;
        in vec4 albedo;
        flat in vec3 glossRimGlow;
        out vec4 result;

        const vec3 ToKey = normalize(vec3(-0.42, 0.52, -0.74));
        const vec3 Halfway = normalize(ToKey + vec3(0.0, 0.0, -1.0));
        const vec3 Key = vec3(0.35, 0.33, 0.28);
        const vec3 Sky = vec3(0.76, 0.78, 0.83);
        const vec3 Ground = vec3(0.66, 0.64, 0.67);

        vec3 body;
        float shine;
        float grazing;

        void light()
        {
            vec3 n = normalize(normal);
            float key = max(dot(n, ToKey) * 0.85 + 0.15, 0.0);
            vec3 level = mix(mix(Ground, Sky, dot(n, up) * 0.5 + 0.5) + Key * key, vec3(1.0), glossRimGlow.z);

            // Shade deepens a colour instead of greying it, as it does in plastic.
            body = min(albedo.rgb * level * mix(albedo.rgb, vec3(1.0), min(level * 0.7 + 0.35, 1.0)), 1.0);

            float facing = max(dot(n, Halfway), 0.0);
            facing *= facing;
            facing *= facing;
            float sheen = facing * facing;
            float spot = clamp(sheen * 4.5 - 3.3, 0.0, 1.0);
            grazing = 1.0 - abs(n.z);
            grazing *= grazing;
            shine = min(glossRimGlow.x * (spot * spot + sheen * sheen * 0.16) + glossRimGlow.y * grazing * 0.8, 1.0);
        }

        """;
}
