using Tilda.Platform.Animation;
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Feedback;

/// <summary>The room loses its colour as Tilda's sanity falls; neutral on the screens between nights.</summary>
public sealed class SaturationController : Behaviour
{
    internal AnimationCurve? sanitySaturationCurve;
    internal PostProcessVolume? gamePostProcessVolume;
    private PostProcessProfile? ppProfile;
    private ColorGrading? colorGrading;

    public void UpdateSaturationValues()
    {
        if (!CheckReferences())
            return;
        int sanity = DataManager.Instance?.currentData?.sanity ?? 0;
        float curve = sanitySaturationCurve?.Evaluate(sanity / 100f) ?? 0f;
        colorGrading!.Saturation = curve * 100f;
    }

    public void DefaultSaturationValues()
    {
        if (CheckReferences())
            colorGrading!.Saturation = 0f;
    }

    /// <summary>Looked up again on every call, so a profile added later is picked up.</summary>
    private bool CheckReferences()
    {
        ppProfile ??= gamePostProcessVolume?.Profile;
        colorGrading ??= ppProfile?.ColorGrading;
        if (ppProfile != null && colorGrading != null)
            return true;
        World.Log.Warning("SaturationController.UpdateSaturationValues cannot find Post Process profile or Color grading.");
        return false;
    }
}
