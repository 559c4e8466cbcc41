using Engine.UI;

namespace Content.Scenes;

/// <summary>
/// The run's touch input, to sit at the bottom of the HUD: a full-screen touch area as the default control group
/// (press to fire, hold and move to aim) and a swipe area as the other.
/// </summary>
public static class RunInput
{
    public static InputController.InputController Build(Node parent)
    {
        var touch = Ui.Blocker().Node.Stretch();
        touch.Name = "Touch";
        touch.AddComponent<TouchController>();
        var gesture = Ui.Blocker().Node.Stretch();
        gesture.Name = "Gesture";
        gesture.AddComponent<InputController.GestureController>();

        var root = Ui.Node("Input", touch, gesture).Stretch();
        root.SetParent(parent, false);
        root.SetSiblingIndex(0);
        var input = root.AddComponent(new InputController.InputController());
        // Entry i is the group of control type i; the preference's default picks the touch area.
        input.controllers = [touch, gesture];
        gesture.SetActive(false);
        return input;
    }
}
