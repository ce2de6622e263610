/*
 * Compiles one GLSL program and feeds its uniforms. The constructor loads the shader and looks up
 * the locations the setters write through, so the setters work from then until Dispose. SetLight
 * and SetView carry values shared by a whole pass, while SetSurface changes between draws and
 * remembers what it last sent. Uniform values stay in the program between draws, which is what
 * makes skipping a repeated send correct.
 */
using System.Numerics;
using Raylib_cs;

namespace Household.Desktop;

/// <summary>
/// The one shader of the world: the material's colour and texture (scrolled and tiled), lit by
/// a sun and a soft sky ambient (unlit materials keep their flat colour), fading into the sky far away.
/// </summary>
public sealed class LitShader : IDisposable
{
    /// <summary>
    /// Texture coordinates are scaled before the offset is added, so the offset counts in whole
    /// textures: coordinate 0.5 with scale 4 and offset 0.25 reads at 2.25. Position and normal go
    /// out in world space, where the light and eye are given.
    /// </summary>
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec2 textureOffset;
        uniform vec2 textureScale;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 fragPosition;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * textureScale + textureOffset;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Back faces flip their normal so both sides light correctly. Sky light runs from 0.6 of the
    /// ambient on a surface facing down to 1.0 on one facing up. Fog is 1 - exp(-(0.012d)²): about
    /// 0.30 at 50 units and 0.76 at 100. It also covers unlit surfaces, and alpha is left alone.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 fragPosition;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform int unlit;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        out vec4 finalColor;
        void main()
        {
            vec4 surface = texture(texture0, fragTexCoord) * colDiffuse;
            vec3 color = surface.rgb;
            if (unlit == 0)
            {
                vec3 normal = normalize(gl_FrontFacing ? fragNormal : -fragNormal);
                float sun = max(dot(normal, -sunDirection), 0.0);
                float sky = 0.8 + 0.2 * normal.y;
                color *= ambientColor * sky + sunColor * sun * 0.65;
            }
            // Far things fade softly into the sky, which gives the world its depth.
            float distance = length(fragPosition - viewPosition) * 0.012;
            float fog = 1.0 - exp(-distance * distance);
            finalColor = vec4(mix(color, fogColor, fog), surface.a);
        }
        """;

    /// <summary>
    /// Only the uniforms set here need locations; raylib finds and fills mvp, matModel, matNormal,
    /// texture0 and colDiffuse by their standard names.
    /// </summary>
    readonly int textureOffset, textureScale, sunDirection, sunColor, ambientColor, unlit, viewPosition, fogColor;
    Vector2 lastOffset, lastScale;
    /// <summary>
    /// Until surfaceSet is true the remembered values mean nothing, so a first call with a zero
    /// offset and scale is still sent.
    /// </summary>
    bool lastUnlit, surfaceSet;

    public LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        textureOffset = Raylib.GetShaderLocation(Shader, "textureOffset");
        textureScale = Raylib.GetShaderLocation(Shader, "textureScale");
        sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
        sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        unlit = Raylib.GetShaderLocation(Shader, "unlit");
        viewPosition = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
    }

    public Shader Shader { get; }

    /// <summary>The sun in raylib's frame: the direction its light travels, and colours.</summary>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        // The shader takes a plain dot product with this, so it must have unit length; a zero
        // direction would normalise to NaN.
        Raylib.SetShaderValue(Shader, sunDirection, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, sunColor, color, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, ambientColor, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Where the camera is (raylib's frame) and the sky colour distant surfaces fade to.</summary>
    public void SetView(Vector3 eye, Vector3 sky)
    {
        Raylib.SetShaderValue(Shader, viewPosition, eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(Shader, fogColor, sky, ShaderUniformDataType.Vec3);
    }

    /// <summary>The surface's texture placement and shading; most surfaces share them, so only changes are sent.</summary>
    public void SetSurface(Vector2 offset, Vector2 scale, bool isUnlit)
    {
        // This holds only while SetSurface is the sole writer of these three uniforms; a write
        // from elsewhere would leave the remembered values stale.
        if (surfaceSet && offset == lastOffset && scale == lastScale && isUnlit == lastUnlit) return;
        surfaceSet = true;
        lastOffset = offset;
        lastScale = scale;
        lastUnlit = isUnlit;
        Raylib.SetShaderValue(Shader, textureOffset, offset, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, textureScale, scale, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(Shader, unlit, isUnlit ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
