/*
 * Grades and vignettes whatever is drawn between Begin and End, using one fragment shader compiled
 * in the constructor. Begin turns a profile into uniform values and switches the shader on; End
 * switches it off again. IsValid is settled once at construction, and when it is false Begin, End
 * and Dispose do nothing, so callers can keep the same sequence and the picture is drawn
 * unprocessed.
 */
using Raylib_cs;
using Tilda.Platform.Logging;
using Tilda.Platform.Rendering;

namespace Tilda.Desktop.Rendering;

/// <summary>
/// The world picture's post-processing: the colour filter and saturation of the colour grading,
/// then the vignette, soft, darkening towards the edges to its colour. The UI is drawn after it,
/// untouched.
/// </summary>
public sealed class PostProcessShader : IDisposable
{
    /// <summary>
    /// The filter multiplies first, so luma is taken from the filtered colour. Output alpha is
    /// always 1, so the picture replaces what lies beneath it. At intensity 1 the top centre has
    /// d.y = 0.5 * 1.6 = 0.8, giving keep = (1 - 0.64)² ≈ 0.13.
    /// </summary>
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform float saturation;
        uniform vec3 colorFilter;
        uniform float vignetteIntensity;
        uniform vec3 vignetteColor;
        uniform float aspect;
        out vec4 finalColor;

        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb * colorFilter;
            float luma = dot(c, vec3(0.2126, 0.7152, 0.0722));
            c = max(mix(vec3(luma), c, 1.0 + saturation), 0.0);

            // Round in screen space; at intensity 1 only a disc in the middle is left.
            vec2 d = (fragTexCoord - 0.5) * vec2(aspect, 1.0) * vignetteIntensity * 1.6;
            float keep = pow(clamp(1.0 - dot(d, d), 0.0, 1.0), 2.0);
            c = mix(vignetteColor, c, keep);

            finalColor = vec4(c, 1.0) * vec4(fragColor.rgb * colDiffuse.rgb, 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly int saturationLoc, filterLoc, vignetteLoc, vignetteColorLoc, aspectLoc;

    public PostProcessShader(Log log)
    {
        shader = Raylib.LoadShaderFromMemory(null, FragmentSource);
        // raylib can hand back its default shader when compilation fails, and that one passes
        // IsShaderValid, hence the id comparison.
        IsValid = Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault();
        if (!IsValid)
        {
            log.Error("The post-processing shader did not compile; the world is drawn without saturation and vignette.");
            return;
        }
        // These names must match the uniforms in FragmentSource exactly.
        saturationLoc = Raylib.GetShaderLocation(shader, "saturation");
        filterLoc = Raylib.GetShaderLocation(shader, "colorFilter");
        vignetteLoc = Raylib.GetShaderLocation(shader, "vignetteIntensity");
        vignetteColorLoc = Raylib.GetShaderLocation(shader, "vignetteColor");
        aspectLoc = Raylib.GetShaderLocation(shader, "aspect");
    }

    public bool IsValid { get; }

    /// <summary>Starts drawing through the shader with the settings of a profile (neutral without one).</summary>
    public void Begin(PostProcessProfile? profile, float aspect)
    {
        if (!IsValid)
            return;
        // A disabled section counts as absent, so the neutral defaults below apply.
        var grading = profile?.ColorGrading is { Enabled: true } g ? g : null;
        var vignette = profile?.Vignette is { Enabled: true } v ? v : null;
        // Maps -100..100 to -1..1, which the shader adds to 1 as its mix factor: -100 gives 0
        // (grey), 0 leaves the colour alone, 50 gives 1.5.
        float saturation = Math.Clamp(grading?.Saturation ?? 0f, -100f, 100f) / 100f;
        var filter = grading?.ColorFilter ?? ColorRgba.White;
        float intensity = Math.Clamp(vignette?.Intensity ?? 0f, 0f, 1f);
        var vignetteColor = vignette?.Color ?? ColorRgba.Black;

        Raylib.SetShaderValue(shader, saturationLoc, saturation, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, filterLoc, new System.Numerics.Vector3(filter.R, filter.G, filter.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, vignetteLoc, intensity, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, vignetteColorLoc, new System.Numerics.Vector3(vignetteColor.R, vignetteColor.G, vignetteColor.B), ShaderUniformDataType.Vec3);
        // Width over height keeps the vignette round.
        Raylib.SetShaderValue(shader, aspectLoc, aspect, ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(shader);
    }

    public void End()
    {
        if (IsValid)
            Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        if (IsValid)
            Raylib.UnloadShader(shader);
    }
}
