/// <summary>The game's scenes by number: 1 loading, 2 main (home and runs), 3 game (never loaded), 4 headquarters, 10 intro.</summary>
public static class SceneHandle
{
    public const int LoadingScene = 1, MainScene = 2, GameScene = 3, DefenceScene = 4, IntroScene = 10;

    /// <summary>The scene's address, or null for a number without a scene.</summary>
    public static string? GetScene(int sceneId) => sceneId switch
    {
        LoadingScene => "LoadingScene",
        MainScene => "MainScene",
        GameScene => "GameScene",
        DefenceScene => "DefenceScene",
        IntroScene => "IntroScene",
        _ => null,
    };
}
