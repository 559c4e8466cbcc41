/*
 * Assembles the gunner's node tree: a root with body, collider, controller and handlers, and under
 * it a skeleton figure, a held gun with its muzzle, and two marker points. The figure is set up
 * first, because the gun's bone follower refers to it. The controller is created next with its
 * points, and the handlers are then added to the same root and assigned to its fields. The gun
 * node is left inactive at the end.
 */
using Content.Sound;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace Content.Crew;

/// <summary>
/// The "Player" figure: the gunner at the train's main gun, and in the "1" skin the hired hands on the ally seats.
/// It stays when the camera moves away, since losing a figure off screen would end the run.
/// </summary>
public static class PlayerTemplate
{
    public const string Address = "Player";

    public static Node Build()
    {
        var root = new Node(Address) { Tag = GameUtility.PLAYER_TAG, Layer = Layers.Get(FighterLayers.Player) };
        var body = root.AddComponent(new Rigidbody { BodyType = RigidbodyType.Kinematic, Constraints = RigidbodyConstraints.FreezeAll });
        root.AddComponent(new CapsuleCollider { Size = new Vector2(0.9f, 1.9f), Offset = new Vector2(0, 0.9f) });
        var figureNode = new Node("Figure", root);
        var figure = figureNode.AddComponent(new SkeletonAnimation { SortingLayer = 0, OrderInLayer = FighterLayers.Gunner });
        figure.Setup(CrewRig.FigureData, "idle_without_gun");
        figureNode.AddComponent<VisibleListenner>();
        var gunNode = new Node("Gun", root) { LocalPosition = new Vector3(0.6f, 1f, 0) };
        // Order 14 against the figure's 13 puts the gun in front of the gunner.
        var gun = gunNode.AddComponent(new SpriteRenderer { SortingLayer = 0, OrderInLayer = FighterLayers.HeldGun });
        // Once the skeleton is set up, the follower overwrites the gun's X, Y and rotation from
        // the "hand" bone and keeps only its Z, so the local position given above does not decide
        // where the gun is held.
        gunNode.AddComponent(new BoneFollower { skeleton = figure, bone = "hand", rotationOffset = 0 });
        // A child of the gun, so the shoot point moves and turns with the hand.
        var muzzle = new Node("Muzzle", gunNode) { LocalPosition = new Vector3(0.75f, 0.12f, 0) };
        var player = root.AddComponent(new PlayerController
        {
            midTransform = new Node("Mid", root) { LocalPosition = new Vector3(0, 0.9f, 0) },
            pointViewTransform = new Node("PointView", root) { LocalPosition = new Vector3(0, 2.3f, 0) },
            shootPoints = [muzzle],
            soundData = FighterSounds.Crew(),
            statBonusHandler = new StatBonusHandler(),
            willDestroyOnInvisible = false,
            getHitFill = 0.5f,
        });
        player.weaponHandler = root.AddComponent(new WeaponHandler { weaponSR = gun });
        // Matches the "idle_without_gun" animation the figure starts in.
        gunNode.SetActive(false);
        player.attackHandler = root.AddComponent(new AttackHandler { targetMask = FighterLayers.Targets });
        player.animationHandler = root.AddComponent(new PlayerAnimationHandler());
        player.moveHandler = root.AddComponent(new MoveHandler());
        _ = body;
        return root;
    }
}
