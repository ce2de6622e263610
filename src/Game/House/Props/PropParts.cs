using Household.Engine;

namespace Household.Game;

/// <summary>Small helpers the prop models share.</summary>
static class PropParts
{
    /// <summary>Turns a part by Euler degrees in its parent's frame and hands it back, so a model line stays one line.</summary>
    public static SceneObject Turned(this SceneObject part, float x, float y, float z)
    {
        part.Transform.LocalRotation = EulerMath.FromEuler(x, y, z);
        return part;
    }

    /// <summary>A see-through white for the steam over hot food and drink.</summary>
    public static Material Steam() => new(Color.Hex("#FFFFFF").WithAlpha(0.5f));

    /// <summary>Clear glass, faintly blue so it shows against a white room.</summary>
    public static Material Glass() => new(Color.Hex("#DDF2FF").WithAlpha(0.35f));
}
