using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>The mother's character, loaded from the resources by name when the level manager wakes.</summary>
public static class MotherTemplate
{
    public const string Name = "quenby final (2)";

    /// <summary>Registers the template; safe to call on every load of the gameplay scene.</summary>
    public static void Register() => Resources.Add(new Template(Name, Build));

    static void Build(SceneObject root)
    {
        root.Tag = "Player";
        CharacterModel.Build(root, CharacterLook.Mother);
        var hand = Shapes.Group(root.Transform.Find("RightArm")!.SceneObject, root.Scene, "Hand", new Vector3(0f, -0.62f, 0.06f));
        hand.Tag = "Hand";
        var (props, handProps) = MotherProps.Attach(root);
        root.AddComponent<PlayerController>().objects = props;
        hand.AddComponent<PlayerController>().objects = handProps;

        var animator = root.AddComponent<Animator>();
        animator.Controller = new AnimationController("mother", AnimationMotion.Walk);
        animator.SetFloat("Forward", 0f);
        root.AddComponent<CharacterMover>();
        root.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 1.7f, 0.5f);
        root.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 0.85f, 0f);
        root.AddComponent<Rigidbody>();
        root.AddComponent<MotherMovement>();
    }
}
