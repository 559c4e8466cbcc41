/// <summary>The train's animation handler: the train's looks are driven by its own parts, so it only knows the train.</summary>
public class TrainAnimationHandler : AnimationHandler
{
    public override void SetUp(Character character) => this.character = character;
}
