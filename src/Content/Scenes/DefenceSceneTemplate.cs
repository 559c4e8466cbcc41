using Engine.Rendering;

namespace Content.Scenes;

/// <summary>
/// The headquarters scene. The game has no headquarters mode: nothing leads here, and should anything
/// load it, it lifts the curtain and goes back home.
/// </summary>
public static class DefenceSceneTemplate
{
    public const string Address = "DefenceScene";

    public static SceneTemplate Create() => new(Address, () =>
    {
        var node = new Node("Headquarters");
        node.AddComponent(new Camera { Background = Color.Black });
        node.AddComponent<ReturnHome>();
    });

    /// <summary>Sends the player straight back to the main scene behind the curtain.</summary>
    sealed class ReturnHome : Component
    {
        protected override void Start() => LevelLoading.Instance!.Active(2, null, null, false);
    }
}
