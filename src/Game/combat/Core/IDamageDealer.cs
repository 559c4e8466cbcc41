/// <summary>Whatever carried a hit (a fighter, bullet, beam, blade or trap): where its damage number shows.</summary>
public interface IDamageDealer
{
    Node GetTransform();

    Vector3 GetDamagePosition();
}
