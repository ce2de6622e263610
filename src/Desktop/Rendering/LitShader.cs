using System.Numerics;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The one shader of the world: the material's colour and texture (scrolled and tiled), lit by
/// a sun and a soft sky ambient; unlit materials keep their flat colour.
/// </summary>
public sealed class LitShader : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec2 textureOffset;
        uniform vec2 textureScale;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragTexCoord = vertexTexCoord * textureScale + textureOffset;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform int unlit;
        out vec4 finalColor;
        void main()
        {
            vec4 surface = texture(texture0, fragTexCoord) * colDiffuse;
            if (unlit == 1) { finalColor = surface; return; }
            vec3 normal = normalize(gl_FrontFacing ? fragNormal : -fragNormal);
            float sun = max(dot(normal, -sunDirection), 0.0);
            float sky = 0.8 + 0.2 * normal.y;
            vec3 light = ambientColor * sky + sunColor * sun * 0.65;
            finalColor = vec4(surface.rgb * light, surface.a);
        }
        """;

    readonly int textureOffset, textureScale, sunDirection, sunColor, ambientColor, unlit;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        textureOffset = Raylib.GetShaderLocation(Shader, "textureOffset");
        textureScale = Raylib.GetShaderLocation(Shader, "textureScale");
        sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
        sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        unlit = Raylib.GetShaderLocation(Shader, "unlit");
    }

    public Shader Shader { get; }

    /// <summary>The sun in raylib's frame: the direction its light travels, and colours.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        Raylib.SetShaderValue(Shader, sunDirection, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, sunColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientColor, ambient, ShaderUniformDataType.Vec3);
    }

    public void SetSurface(Vector2 offset, Vector2 scale, bool isUnlit)
    {
        Raylib.SetShaderValue(Shader, textureOffset, offset, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, textureScale, scale, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, unlit, isUnlit ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
