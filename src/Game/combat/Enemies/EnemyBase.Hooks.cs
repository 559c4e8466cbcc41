/// <summary>The enemy's place in the update slicer follows its object being switched on and off.</summary>
public partial class EnemyBase
{
    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateSlicer.Instance?.RegisterSlicedUpdate(this, UpdateSlicer.UpdateMode.Auto, UpdateSlicer.UpdateMode.None);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpdateSlicer.Instance?.DeregisterSlicedUpdate(this);
    }

    protected override void OnDestroy()
    {
        foreach (var b in behaviourInstances) b.OnDeactive(this);
        base.OnDestroy();
    }
}
