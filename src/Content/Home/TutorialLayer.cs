using Engine.UI;

namespace Content.Home;

/// <summary>The layer over the whole interface through which a tutorial step lets only its hinted controls take the pointer.</summary>
public static class TutorialLayer
{
    /// <summary>Above every panel, below the cinematic bars, the curtain and the service screens.</summary>
    public const int SortOrder = 800;

    public static void Register() => Registry.Register(HomeTutDataSO.Address, new HomeTutDataSO { Name = HomeTutDataSO.Address });

    public static Node Build()
    {
        var canvas = Ui.Canvas(nameof(TutorialFocus), SortOrder);
        var layer = Ui.Node("Focus").Stretch();
        layer.AddComponent(new TutorialFocus());
        canvas.Node.AddChild(layer);
        return canvas.Node;
    }
}
