namespace Quillon.Desktop.Drawing;

/// <summary>The toy-box look: warm light, cool shade and an ink outline.</summary>
public static class FieldShaders
{
    // An instance is the three axes and the origin of its shape, with its colour riding in the spare lanes.
    private const string Instanced = """
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec3 mitre;
        layout(location = 3) in vec4 axisX;
        layout(location = 4) in vec4 axisY;
        layout(location = 5) in vec4 axisZ;
        layout(location = 6) in vec4 origin;
        vec3 place() { return mat3(axisX.xyz, axisY.xyz, axisZ.xyz) * corner.xyz + origin.xyz; }
        vec3 paint() { return vec3(axisX.w, axisY.w, axisZ.w); }

        """;

    // When outlines are left for later, the alpha channel carries the height that they are found by.
    public const string LitVertex = Instanced + """
        flat out vec3 colour;
        noperspective out float alpha;
        noperspective out vec3 facing;
        void main() {
            mat3 cofactor = mat3(cross(axisY.xyz, axisZ.xyz), cross(axisZ.xyz, axisX.xyz), cross(axisX.xyz, axisY.xyz));
            facing = normalize(cofactor * normal);
            colour = paint();
            alpha = outlineWidth > 0.0 ? 1.0 : 0.08 + place().y / 9.0;
            gl_Position = viewProjection * vec4(place(), 1.0);
        }
        """;

    public const string LitFragment = """
        flat in vec3 colour;
        noperspective in float alpha;
        noperspective in vec3 facing;
        out vec4 pixel;
        void main() {
            float light = dot(normalize(facing), sun);
            vec3 shade = vec3(0.62, 0.62, 0.80) + 0.10 * light;
            vec3 lit = vec3(0.92, 0.88, 0.84) + 0.16 * light;
            pixel = vec4(colour * mix(shade, lit, smoothstep(0.08, 0.26, light)) + 0.07 * smoothstep(0.86, 0.92, light), alpha);
        }
        """;

    // The back of a slightly bigger copy, pushed away so that parts which only touch are not ruled off from each other.
    public const string OutlineVertex = Instanced + """
        flat out vec3 colour;
        void main() {
            vec3 outward = mat3(normalize(axisX.xyz), normalize(axisY.xyz), normalize(axisZ.xyz)) * mitre;
            colour = mix(vec3(0.13, 0.08, 0.06), paint(), 0.1);
            gl_Position = viewProjection * vec4(place() + outward * outlineWidth + forward * outlineWidth, 1.0);
        }
        """;

    public const string OutlineFragment = """
        flat in vec3 colour;
        out vec4 pixel;
        void main() { pixel = vec4(colour, 1.0); }
        """;

    public const string UnlitVertex = Instanced + """
        noperspective out vec4 colour;
        void main() {
            colour = vec4(paint(), 1.0) * origin.w * corner.w;
            gl_Position = viewProjection * vec4(place(), 1.0);
        }
        """;

    public const string UnlitFragment = """
        noperspective in vec4 colour;
        out vec4 pixel;
        void main() { pixel = colour; }
        """;

    // Three times the picture's size each way, mirrored, so that no camera sees past its edge.
    public const string GroundVertex = """
        uniform vec4 area;
        noperspective out vec2 uv;
        void main() {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 3.0 - 1.5;
            uv = vec2(0.5 + corner.x, 0.5 - corner.y);
            vec2 point = area.xy + corner * area.zw;
            gl_Position = vec4((viewProjection * vec4(point.x, 0.0, point.y, 1.0)).xy, 0.0, 1.0);
        }
        """;

    public const string GroundFragment = """
        uniform sampler2D picture;
        noperspective in vec2 uv;
        out vec4 pixel;
        void main() { pixel = vec4(texture(picture, uv).rgb, 1.0); }
        """;
}
