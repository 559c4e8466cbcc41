using TimeHandler;

/// <summary>The shooting hint: once, in slow motion, for the very first enemy of the game; a tap hint otherwise.</summary>
public partial class RunnerGameController
{
    /// <summary>How far right of the anchor the first enemy may be when the slow-motion hint begins.</summary>
    public const float ShootTutDistance = 37f;

    /// <summary>Bullet-time ratio while the first hint waits for the player's touch.</summary>
    public const float ShootTutSlowMotion = 18f;

    /// <summary>Handler of the wave generator's spawns.</summary>
    public void OnSpawn(Character character)
    {
        if (stage != 0 || track != 0 || isShootTut) return;
        isShootTut = true;
        ShowShootTut(character);
    }

    /// <summary>Waits for the target to come near or leave the field, then freezes the fight nearly still until the player touches.</summary>
    public void ShowShootTut(Character target) => ShootTutAsync(target).Forget();

    /// <summary>Shows the tap hint until the player touches.</summary>
    public void ShowShootTut() => TapHintAsync().Forget();

    async Task ShootTutAsync(Character target)
    {
        var token = Token;
        // A first enemy taken off the field before it came near (switched off, fallen) is waited on no longer:
        // the gun stays off until the hint, so waiting on it would leave the train unarmed for the whole track.
        await Wait.Until(() => !target.Node.Exists() || !target.Node.ActiveInHierarchy || target.isDead
            || target.GetPosition().X < pos.X + ShootTutDistance, token);
        var hint = GameUIPanel.Instance?.shootTut;
        hint?.SetActive(true);
        TimeControl.SetBulletTime(ShootTutSlowMotion);
        train?.Node.GetComponent<InputListenner>()?.SetActive(true);
        await Wait.Until(() => Input.TouchCount > 0, token);
        TimeControl.Continue();
        hint?.SetActive(false);
    }

    async Task TapHintAsync()
    {
        var token = Token;
        var hint = GameUIPanel.Instance?.shootTut;
        hint?.SetActive(true);
        await Wait.Until(() => Input.TouchCount > 0, token);
        hint?.SetActive(false);
    }
}
