/// <summary>A wheel that turns with the distance its train went in the last step; a standing train leaves it still.</summary>
public class TrainWheel : Component
{
    public Character? character;
    public Node? _transform;
    public float speed = 1;
    public Vector3 rot;

    protected override void OnEnable()
    {
        _transform = Node;
        character = Node.GetComponentInParent<Character>();
    }

    protected override void Update()
    {
        if (character is null || _transform is null) return;
        rot.Z = -(character.GetMoveHandler().moveVelocity.X * speed);
        _transform.LocalRotation += rot.Z;
    }
}
