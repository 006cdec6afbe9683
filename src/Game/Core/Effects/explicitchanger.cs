namespace Saltport.Game.Core.Effects;

/// <summary>Fades a camera's picture to a grey blur and back, in real time.</summary>
public sealed class explicitchanger : Component
{
    const float StepSeconds = 0.05f, SaturationStep = 0.1f, BlurStep = 0.3f;

    public required ColourFilter _CFCS;
    public required Blur _blurOptimized;

    bool wantsGrey;

    /// <summary>0 fades to grey, 1 back to colour. On an inactive camera the fade waits until it is shown.</summary>
    public void GreyScaleColorOnOff(int _colorValue)
    {
        if (_colorValue is not (0 or 1)) return;
        wantsGrey = _colorValue == 0;
        Stop(nameof(changingcolorToBlackAndWhite));
        Stop(nameof(changingcolorToNormal));
        if (Owner.ActiveInScene) Run(wantsGrey ? changingcolorToBlackAndWhite() : changingcolorToNormal());
    }

    protected override void OnEnabled() => GreyScaleColorOnOff(wantsGrey ? 0 : 1);

    Routine changingcolorToBlackAndWhite()
    {
        _CFCS.Enabled = true;
        while (_CFCS.Saturation > 0)
        {
            yield return Wait.RealSeconds(StepSeconds);
            Shift(1);
        }
    }

    Routine changingcolorToNormal()
    {
        while (_CFCS.Saturation < 1)
        {
            yield return Wait.RealSeconds(StepSeconds);
            Shift(-1);
        }
        _CFCS.Enabled = false;
    }

    // Rounded, or the way back would now and then take one step more than the way there.
    void Shift(int towardsGrey)
    {
        _CFCS.Saturation = MathF.Round(_CFCS.Saturation - towardsGrey * SaturationStep, 3);
        _blurOptimized.Size = MathF.Round(_blurOptimized.Size + towardsGrey * BlurStep, 3);
    }
}
