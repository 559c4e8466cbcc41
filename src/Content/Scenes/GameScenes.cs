namespace Content.Scenes;

/// <summary>The scenes of the game by address: the boot, the loading and intro scenes, the main scene and the rest.</summary>
public static class GameScenes
{
    public static void Register()
    {
        Registry.Register(BootSceneTemplate.Address, BootSceneTemplate.Create());
        Registry.Register(LoadingSceneTemplate.Address, LoadingSceneTemplate.Create());
        Registry.Register(IntroSceneTemplate.Address, IntroSceneTemplate.Create());
        Registry.Register(MainSceneTemplate.Address, MainSceneTemplate.Create());
        Registry.Register(MainSceneTemplate.GameSceneAddress, MainSceneTemplate.CreateGameScene());
        Registry.Register(DefenceSceneTemplate.Address, DefenceSceneTemplate.Create());
    }
}
