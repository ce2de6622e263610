namespace Household.Engine;

/// <summary>What components ask of scenes: load one by name, the current name, quit, keep alive.</summary>
public static class SceneManager
{
    public static string ActiveSceneName => Runtime.Current.ActiveScene.Name;

    /// <summary>Loads the scene at the end of this frame.</summary>
    public static void LoadScene(string name) => Runtime.Current.LoadScene(name);

    public static void DontDestroyOnLoad(SceneObject obj) => Runtime.Current.DontDestroyOnLoad(obj);

    public static void Destroy(SceneObject obj) => Runtime.Current.Destroy(obj);

    public static void Destroy(Component component) => Runtime.Current.Destroy(component);

    public static void Quit() => Runtime.Current.RequestQuit();
}
