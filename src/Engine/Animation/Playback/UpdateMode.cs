namespace Engine.Animation;

/// <summary>Who moves a skeleton's animations on.</summary>
public enum UpdateMode : byte
{
    /// <summary>The component advances itself every frame in its update.</summary>
    Auto,
    /// <summary>Only <see cref="SkeletonAnimation.Advance"/> moves it, for owners that serve skeletons in turns.</summary>
    Manual,
}
