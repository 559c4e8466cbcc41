using Engine.Animation;

namespace DevKit.Sample;

/// <summary>The sample's scrap robot, cut into parts: a wheel that turns, an antenna that sways, a saw that spins.</summary>
public static class SampleRig
{
    public static SkeletonData Build() => Rig.Build("sample/bot", r =>
    {
        r.Bone("root");
        r.Bone("axle", parent: "root", y: 0.4f);
        r.Part("wheel", "sample/bot_wheel", parent: "axle", order: 1);
        r.Part("body", "sample/bot_body", parent: "axle", order: 2);
        r.Part("antenna", "sample/bot_antenna", parent: "body", x: 0.225f, y: 1.625f, order: 0);
        r.Part("saw", "sample/bot_saw", parent: "body", x: -1.1f, y: 0.9f, order: 3);
        r.Part("eye", "sample/bot_eye", parent: "body", x: -0.125f, y: 1.2f, order: 4);
        r.Anim("move", a => a.Spin("wheel", 0.5f, turns: 1f).Spin("saw", 0.25f).Sway("antenna", 12f, 0.8f)
            .Bob("body", 0.06f, 0.5f).Squash("body", 0.04f, 0.5f));
    });
}
