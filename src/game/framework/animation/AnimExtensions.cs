/*
 * Adds a wait and bone lookups to an animator. The wait's length is worked out once, from the
 * animator's values at the call, so a later state change doesn't alter it.
 */
namespace Util;

public static class AnimExtensions
{
    public static Wait WaitForFinish(this Animator animator) => Wait.Seconds(animator.Length + animator.NormalizedTime);
}

/// <summary>The bones of an animated figure, each null when it has none of that name.</summary>
public static class AnimBones
{
    /// <summary>
    /// The method's own name is the bone's name, so renaming one of these methods changes which
    /// bone it looks for.
    /// </summary>
    public static Transform? Head(this Animator animator) => animator.Bone(nameof(Head));

    public static Transform? Chest(this Animator animator) => animator.Bone(nameof(Chest));

    public static Transform? Hips(this Animator animator) => animator.Bone(nameof(Hips));

    public static Transform? RightHand(this Animator animator) => animator.Bone(nameof(RightHand));

    public static Transform? LeftHand(this Animator animator) => animator.Bone(nameof(LeftHand));

    public static Transform? LeftFoot(this Animator animator) => animator.Bone(nameof(LeftFoot));

    public static Transform? RightFoot(this Animator animator) => animator.Bone(nameof(RightFoot));
}
