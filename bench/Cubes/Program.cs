using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Household.Desktop;
using Raylib_cs;

// The plainest raylib-cs program beside the game: it opens its window first thing, as a raw
// program does, and draws 500 lit-less cubes a frame; its figures are worded as the game's.
// Usage: cubes [FRAMES]   (default 600)
const int Width = 1280, Height = 720, Cubes = 500, WarmUpFrames = 30;
int frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var asked) ? asked : 600;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(Width, Height, "Household cubes");
double shown = ProcessClock.Milliseconds;
var camera = new Camera3D
{
    Position = new Vector3(0, 18, 30), Target = Vector3.Zero, Up = Vector3.UnitY,
    FovY = 45, Projection = CameraProjection.Perspective,
};
var times = new List<double>(frames);
double firstFrame = 0;
for (int frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
{
    long start = Stopwatch.GetTimestamp();
    DrawFrame(camera);
    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    if (frame == 0) firstFrame = ProcessClock.Milliseconds;
}
// The memory is read at the same age as the game's: a short run draws on until then.
while (ProcessClock.Milliseconds < ProcessMemory.ReadAtMilliseconds && !Raylib.WindowShouldClose()) DrawFrame(camera);
double memoryAt = ProcessClock.Milliseconds;
var memory = ProcessMemory.Read();
Raylib.CloseWindow();

var invariant = CultureInfo.InvariantCulture;
var timed = times.Skip(WarmUpFrames).ToArray();
double mean = timed.Length > 0 ? timed.Average() : double.NaN;
Console.WriteLine(string.Join('\n',
    string.Format(invariant, "Frame times over {0} frames (after {1} warm-up): {2:F1} fps, {3:F2} ms a frame", timed.Length, WarmUpFrames, 1000 / mean, mean),
    string.Format(invariant, "Window shown: {0:F0} ms after the process started", shown),
    string.Format(invariant, "First frame: {0:F0} ms after the process started, the frame itself {1:F1} ms", firstFrame, times[0]),
    FrameHitches.Line(FrameHitches.Worst(times)),
    ProcessMemory.Line(memory, memoryAt)));
return 0;

static void DrawFrame(Camera3D camera)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.SkyBlue);
    Raylib.BeginMode3D(camera);
    for (int i = 0; i < Cubes; i++)
    {
        var at = new Vector3(i % 25 - 12f, 0.5f + i / 125, i / 25 % 5 * 2f - 4f);
        Raylib.DrawCube(at, 0.8f, 0.8f, 0.8f, new Color(60 + i % 25 * 7, 120, 200 - i / 25 * 5, 255));
    }
    Raylib.EndMode3D();
    Raylib.EndDrawing();
}
