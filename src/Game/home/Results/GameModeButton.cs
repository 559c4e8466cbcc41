using Engine.Animation;
using Engine.Audio;

/// <summary>A mode button of the stage selection: the first press after its set-up plays, later ones wait for the next set-up.</summary>
public sealed class GameModeButton : Component
{
    public WarGameSelectPanel? gameModeSelection;
    public AudioClip? playSFX;
    public bool isStarted;

    public void SetUp(WarGameSelectPanel gameModeSelection)
    {
        this.gameModeSelection = gameModeSelection;
        isStarted = false;
    }

    /// <summary>Bound to the button's press.</summary>
    public void Play()
    {
        if (isStarted) return;
        isStarted = true;
        Node.GetComponent<Animator>()?.SetTrigger("Select");
        Sound.Controller.Instance?.PlayOneShot(playSFX, 1f);
    }

    /// <summary>Bound to the end of the button's select animation.</summary>
    public void OnPlay() => gameModeSelection?.SelectGameMode(this);
}
