namespace Engine.Rendering;

/// <summary>Settles the camera rigs after every late update, before visibility is worked out.</summary>
internal sealed class CameraRigSystem : IFrameSystem
{
    readonly List<CameraRig> rigs = [];

    public int Order => 900;

    public void Add(CameraRig rig) { if (!rigs.Contains(rig)) rigs.Add(rig); }

    public void Remove(CameraRig rig) => rigs.Remove(rig);

    void IFrameSystem.LateUpdate()
    {
        for (var i = 0; i < rigs.Count; i++)
        {
            try { rigs[i].Settle(Clock.DeltaTime); }
            catch (Exception e) { Log.Error(e, rigs[i].ToString()); }
        }
    }
}
