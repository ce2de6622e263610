using System.Numerics;

namespace Household.Engine.Tests;

/// <summary>
/// drive-to on a straight road: a car at the west end with its controls canvas up, and at the
/// east end the target, as each way a ride can end there builds it.
/// </summary>
public class DriveToTests
{
    public enum Goal
    {
        /// <summary>A trigger marker that stays.</summary>
        Marker,
        /// <summary>A finish that goes away when the car enters it.</summary>
        Finish,
        /// <summary>A solid barrier that takes the car's controls when the car runs into it.</summary>
        Barrier,
        /// <summary>A marker too far for the car to reach before a time-out takes its controls.</summary>
        PastTheTimeOut,
    }

    public static TheoryData<Goal, string?> Cases => new()
    {
        { Goal.Marker, null },
        { Goal.Finish, null },
        { Goal.Barrier, null },
        { Goal.PastTheTimeOut, "test.txt:1: expected \"Car\" to reach \"Goal\" within 30 s, found it at (" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_drive_ends_well_only_at_the_target(Goal goal, string? failure)
    {
        var runtime = Start(goal);

        var runner = AutomationRoom.Run(runtime, "drive-to Goal 30");

        if (failure is null) Assert.Null(runner.Failure);
        else
        {
            Assert.StartsWith(failure, runner.Failure);
            Assert.EndsWith("its controls gone", runner.Failure);
        }
        Assert.Equal(Vector2.Zero, runner.Input.MoveAxes);
    }

    static Runtime Start(Goal goal)
    {
        var scenes = new SceneRegistry();
        scenes.Register("Road", scene => Build(scene, goal));
        var runtime = new Runtime(scenes);
        Prefs.Use(new MemoryPrefsStore());
        runtime.LoadSceneNow("Road");
        runtime.Frame(FixedStep.FrameSeconds);
        return runtime;
    }

    static void Build(Scene scene, Goal goal)
    {
        var controls = scene.Create("Controls");
        if (goal == Goal.PastTheTimeOut) controls.AddComponent<TakeAfter>().Seconds = 2f;

        var car = scene.Create("Car");
        car.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        var shape = car.AddComponent<BoxCollider>();
        shape.Size = new Vector3(2f, 1.5f, 4f);
        shape.Center = new Vector3(0f, 0.8f, 0f);
        car.AddComponent<Rigidbody>();
        car.AddComponent<ArcadeVehicle>().controls = controls;

        var target = scene.Create("Goal");
        target.Transform.Position = new Vector3(goal == Goal.PastTheTimeOut ? 200f : 30f, 0f, 0f);
        var box = target.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.4f, 1f, 4f);
        box.Center = new Vector3(0f, 0.5f, 0f);
        box.IsTrigger = goal != Goal.Barrier;
        if (goal == Goal.Finish) target.AddComponent<GoneOnEntry>();
        if (goal == Goal.Barrier) target.AddComponent<TakesControls>().controls = controls;
    }

    /// <summary>Takes the controls away after some game time, as a countdown running out does.</summary>
    sealed class TakeAfter : Component
    {
        public float Seconds { get; set; }

        protected internal override void Awake() => Invoke(nameof(Take), Seconds);

        void Take() => SceneObject.SetActive(false);
    }

    sealed class GoneOnEntry : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => SceneObject.SetActive(false);
    }

    sealed class TakesControls : Component
    {
        public SceneObject controls = null!;

        protected internal override void OnCollisionEnter(Collision collision) => controls.SetActive(false);
    }
}
