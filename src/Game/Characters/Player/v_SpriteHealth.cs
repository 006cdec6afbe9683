/*
 * Shows a character's health above it, and destroys its owner once the character is gone or out of
 * health. OnStart scales both bars to the character's maximum, and OnFrame then copies the current
 * health into the front bar. Damage adds each hit to the counter and starts DamageDelay, which
 * lowers the rear bar until it meets the front one.
 */
namespace Saltport.Game.Characters.Player;

/// <summary>A health bar over a character, with a second bar that trails it and a count of the damage just taken.</summary>
public sealed class v_SpriteHealth : Component
{
    public required Slider healthSlider, damageDelay;
    public required Label damageCounter;

    /// <summary>What the trailing bar loses in a frame.</summary>
    public float smoothDamageDelay = 0.5f;

    public float damageCounterTimer = 1.5f;

    vCharacter? iChar;
    bool inDelay;
    float damage;

    public void Damage(float value)
    {
        healthSlider.Value -= value;
        // Hits that land while the rear bar is still falling share one total: 10 and then 5 shows
        // 15.
        damage += value;
        damageCounter.Text = damage.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        if (!inDelay) Run(DamageDelay());
    }

    protected override void OnStart()
    {
        iChar = Owner.GetAbove<vCharacter>();
        if (iChar is null)
        {
            Log.Info("The character must have a ICharacter Interface");
            Owner.Destroy();
            return;
        }
        healthSlider.Max = damageDelay.Max = iChar.maxHealth;
        healthSlider.Value = damageDelay.Value = iChar.maxHealth;
        damageCounter.Text = "";
    }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Owner.LookAt(camera.Position);
        if (!iChar.Exists() || iChar.currentHealth <= 0) Owner.Destroy();
        else healthSlider.Value = iChar.currentHealth;
    }

    Routine DamageDelay()
    {
        inDelay = true;
        while (damageDelay.Value > healthSlider.Value)
        {
            // The step is per frame, not per second: from 100 down to 80 at 0.5 takes 40 frames.
            damageDelay.Value -= smoothDamageDelay;
            yield return Wait.NextFrame;
        }
        (inDelay, damage) = (false, 0);
        yield return Wait.Seconds(damageCounterTimer);
        damageCounter.Text = "";
    }
}
