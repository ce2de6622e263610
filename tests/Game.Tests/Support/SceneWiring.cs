/*
 * Walks the live objects of a loaded game and reads their components' fields by reflection, to
 * report missing references and gather sprite names. Of looks at the persistent objects first,
 * then the active scene, and then at a copy of each template found on the way. Look visits an
 * object once and hands game components to LookAt, which fills Unset, Sprites and Checked and
 * passes field values to Collect. Instantiating adds the copies to the running scene, so the game
 * passed in is changed.
 */
using System.Reflection;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>
/// What a scene's builder wired: each field of a game component that the code declares
/// non-null but holds null (an array's null element counts too), and each sprite name its
/// images show or keep for later. Templates found in the components' fields are instantiated
/// once each, so a customer or a floating text is looked at as well as the scene itself.
/// </summary>
public sealed class SceneWiring
{
    static readonly Assembly GameCode = typeof(GameManager).Assembly;
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<SceneObject> seen = new();
    readonly HashSet<Template> instantiated = new();
    readonly Queue<Template> waiting = new();

    public List<string> Unset { get; } = new();
    public List<(string Name, string Where)> Sprites { get; } = new();
    /// <summary>How many non-null reference fields were looked at.</summary>
    public int Checked { get; private set; }

    public static SceneWiring Of(string scene) => Of(new TestGame(scene));

    public static SceneWiring Of(TestGame game)
    {
        var wiring = new SceneWiring();
        var runtime = game.Runtime;
        wiring.Look(runtime.Persistent.Objects.ToList());
        wiring.Look(runtime.ActiveScene.Objects.ToList());
        // Looking at a copy can enqueue templates held in its own fields, so this runs until the
        // queue is empty.
        while (wiring.waiting.TryDequeue(out var template))
        {
            var copy = template.Instantiate();
            wiring.Look(runtime.ActiveScene.Objects.Where(obj => obj == copy || IsUnder(obj, copy)).ToList());
        }
        return wiring;
    }

    void Look(List<SceneObject> objects)
    {
        foreach (var obj in objects)
        {
            if (!seen.Add(obj)) continue;
            foreach (var component in obj.Components)
            {
                if (component is UIImage { Sprite: { } sprite }) Sprites.Add((sprite, Path(obj)));
                if (component.GetType().Assembly == GameCode) LookAt(component);
            }
        }
    }

    void LookAt(Component component)
    {
        // Reflection leaves out a base class's private fields, so each type is asked for the
        // fields it declares itself, up to the first base outside the game's assembly.
        for (var type = component.GetType(); type is not null && type.Assembly == GameCode; type = type.BaseType)
            foreach (var field in type.GetFields(Declared))
            {
                if (field.FieldType.IsValueType) continue;
                var value = field.GetValue(component);
                // Comes before the nullability check, so templates in nullable fields are followed
                // too.
                Collect(value);
                string where = $"{Path(component.SceneObject)}/{component.GetType().Name}.{FieldName(field)}";
                if (field.FieldType == typeof(string) && field.Name.EndsWith("Sprite", StringComparison.Ordinal) && value is string { Length: > 0 } name)
                    Sprites.Add((name, where));
                var info = nullability.Create(field);
                // Fields of unknown nullability are skipped along with nullable ones, and neither
                // adds to Checked.
                if (info.ReadState != NullabilityState.NotNull) continue;
                Checked++;
                // A null array counts once under the field's path; a null at index 2 is listed as
                // that path followed by [2], provided the elements are declared non-null.
                if (value is null) Unset.Add(where);
                else if (value is Array array && info.ElementType is { ReadState: NullabilityState.NotNull })
                    for (int i = 0; i < array.Length; i++)
                        if (array.GetValue(i) is null) Unset.Add($"{where}[{i}]");
            }
    }

    void Collect(object? value)
    {
        if (value is Template template) Enqueue(template);
        else if (value is Template?[] templates)
            foreach (var each in templates)
                if (each is not null) Enqueue(each);
    }

    void Enqueue(Template template)
    {
        if (instantiated.Add(template)) waiting.Enqueue(template);
    }

    /// <summary>
    /// An auto-property's backing field carries the property name between angle brackets, so the
    /// name is cut out to report the property as written in the source.
    /// </summary>
    static string FieldName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    /// <summary>
    /// The root doesn't count as under itself, which is why Of compares with the copy separately.
    /// </summary>
    static bool IsUnder(SceneObject obj, SceneObject root)
    {
        for (var parent = obj.Parent; parent is not null; parent = parent.Parent)
            if (parent == root) return true;
        return false;
    }

    static string Path(SceneObject obj) => obj.Parent is { } parent ? $"{Path(parent)}/{obj.Name}" : obj.Name;
}
