using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.UI;
using Porcelain.Game.Ads;

namespace Porcelain.Game.Run;

/// <summary>The player's health: damage rewrites the health text, and health at or below zero ends the run.</summary>
public sealed class Player : Component
{
    public Text _HealthText = null!;
    public SceneObject _canvas = null!;
    public SceneObject PanelGameOver = null!;
    public SceneObject _player = null!;
    public float maxHealth = 100f;
    public SceneObject Joystick = null!;
    [Stored] private float currentHealth;
    private bool _healthStarted;

    /// <summary>Raised at each blow that leaves health at or below zero, after the death's steps.</summary>
    public Event Died { get; } = new();

    protected override void OnFirstFrame() => StartHealth();

    public void TakeDamage(float damageAmount)
    {
        StartHealth();
        currentHealth -= damageAmount;
        _HealthText.Value = TextForm.Of(currentHealth);
        if (currentHealth <= 0)
        {
            MaX.Instance?.ShowInterstitial();
            Die();
        }
    }

    /// <summary>Heals without a word on screen; the text catches up at the next hit.</summary>
    public void Heal(float healAmount)
    {
        StartHealth();
        var sum = currentHealth + healAmount;
        currentHealth = sum < 0 ? 0 : sum > maxHealth ? maxHealth : sum;
    }

    // Full health before the first frame, or at a hit that comes sooner: a monster on the player at load.
    private void StartHealth()
    {
        if (_healthStarted) return;
        _healthStarted = true;
        currentHealth = maxHealth;
    }

    private void Die()
    {
        _canvas.SetActive(false);
        _player.SetActive(false);
        PanelGameOver.SetActive(true);
        Joystick.SetActive(false);
        Input.CursorLock = CursorLockState.Unlocked;
        Died.Raise();
    }
}
