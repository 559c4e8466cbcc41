/// <summary>Shows the enemy's health over it from the first hit on.</summary>
public class ShowHealthBarWhenDamage : CharacterBehaviour
{
    public bool isTriggered;

    const int HealthViewObject = 0;

    public override CharacterBehaviour SetUp(Character character) => base.SetUp(character);

    public override void OnActive(Character character)
    {
        active = true;
        // Rearmed at each activation, so the first hit after it asks for a view again.
        isTriggered = false;
    }

    public override void OnGetHit(Character character)
    {
        if (isTriggered) return;
        // Set before the request because the view arrives through a callback: further hits in the
        // meantime must not ask for a second one.
        isTriggered = true;
        ObjectSpawner.Instance?.Get(HealthViewObject, view =>
        {
            if (view.GetComponent<HealthPointView>() is { } health) health.SetUp(character, true, false);
        });
    }
}
