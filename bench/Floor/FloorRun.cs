using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Household.Desktop;
using Raylib_cs;

namespace Household.Floor;

/// <summary>
/// The floor the game's window is held to: raw raylib, with none of the game, opening the same
/// window and drawing a given number of meshes with a given number of triangles that write a
/// given number of screens of fragments, then the interface's share in 2D (<see cref="FloorShapes"/>),
/// then printing its figures the way the game's frame-time report does.
/// </summary>
public static class FloorRun
{
    const int Width = 1280, Height = 720, WarmUpFrames = 30;

    public static int Run(string[] args)
    {
        if (!FloorLoad.TryParse(args, out var load, out var problem))
        {
            Console.Error.WriteLine($"floor: {problem}");
            Console.Error.WriteLine(FloorLoad.Usage);
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, "Household floor");
        double shown = ProcessClock.Milliseconds;
        var meshes = FloorMeshes.Build(load);
        var shapes = new FloorShapes(load);
        var material = Raylib.LoadMaterialDefault();
        var camera = new Camera3D
        {
            Position = new Vector3(0, 0, 10), Target = Vector3.Zero, Up = Vector3.UnitY,
            FovY = Height, Projection = CameraProjection.Orthographic,
        };
        var frames = new double[load.Frames];
        double firstFrame = 0;
        for (int frame = 0; frame < load.Frames && !Raylib.WindowShouldClose(); frame++)
        {
            long start = Stopwatch.GetTimestamp();
            DrawFrame(meshes, material, camera, shapes);
            frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (frame == 0) firstFrame = ProcessClock.Milliseconds;
        }
        // The memory is read at the same age as the game's: a short run draws on until then.
        while (ProcessClock.Milliseconds < ProcessMemory.ReadAtMilliseconds && !Raylib.WindowShouldClose())
            DrawFrame(meshes, material, camera, shapes);
        double memoryAt = ProcessClock.Milliseconds;
        var memory = ProcessMemory.Read();
        // As the game does, an extra frame, not timed, counts the fragments, so the two can be seen to match.
        double screens = FragmentQuery.Screens(() => DrawFrame(meshes, material, camera, shapes), Width * Height);
        Console.WriteLine(Report(frames, shown, firstFrame, screens));
        Console.WriteLine(ProcessMemory.Line(memory, memoryAt));
        foreach (var mesh in meshes) Raylib.UnloadMesh(mesh);
        shapes.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    static void DrawFrame(List<Mesh> meshes, Material material, Camera3D camera, FloorShapes shapes)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        FragmentQuery.Open();
        Raylib.BeginMode3D(camera);
        // Every fragment is written, as every fragment the game's query counted was.
        Rlgl.DisableDepthTest();
        foreach (var mesh in meshes) Raylib.DrawMesh(mesh, material, Matrix4x4.Identity);
        Rlgl.EnableDepthTest();
        Raylib.EndMode3D();
        // The game draws its interface with culling off, as raylib's flat shapes need.
        Rlgl.DisableBackfaceCulling();
        shapes.DrawFrame();
        Rlgl.EnableBackfaceCulling();
        FragmentQuery.Close();
        Raylib.EndDrawing();
    }

    static string Report(double[] frames, double shown, double firstFrame, double screens)
    {
        var invariant = CultureInfo.InvariantCulture;
        var timed = frames.Skip(WarmUpFrames).ToArray();
        var later = frames.Skip(1).ToArray();
        int worstAt = Array.IndexOf(later, later.Max()) + 1;
        Array.Sort(later);
        double mean = timed.Length > 0 ? timed.Average() : double.NaN;
        return string.Join('\n',
            string.Format(invariant, "Frame times over {0} frames (after {1} warm-up): {2:F1} fps, {3:F2} ms a frame", timed.Length, WarmUpFrames, 1000 / mean, mean),
            string.Format(invariant, "Window shown: {0:F0} ms after the process started", shown),
            string.Format(invariant, "First frame: {0:F0} ms after the process started, the frame itself {1:F1} ms", firstFrame, frames[0]),
            string.Format(invariant, "After the first frame: median {0:F2} ms, worst {1:F2} ms (frame {2}), worst/median {3:F2}",
                later[later.Length / 2], later[^1], worstAt, later[^1] / later[later.Length / 2]),
            FrameHitches.Line(FrameHitches.Worst(frames)),
            string.Format(invariant, "Drawn a frame: {0:F2} screens of fragments", screens),
            string.Format(invariant, "Resident memory: {0:F0} MB", Environment.WorkingSet / 1e6));
    }
}
