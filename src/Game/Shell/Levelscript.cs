using Household.Engine;

namespace Household.Game;

/// <summary>One level button: unlocked, with its lock hidden, once the saved progress reaches its level.</summary>
public sealed class Levelscript : Component
{
    public SceneObject lockimage = null!;
    public int levelNo;

    protected override void Start()
    {
        if (!Prefs.HasKey(PrefKeys.ULockLevel))
        {
            Prefs.SetInt(PrefKeys.ULockLevel, 0);
            Prefs.Save();
        }
        if (Prefs.GetInt(PrefKeys.ULockLevel) >= levelNo)
        {
            var button = GetComponent<Button>();
            if (button is not null)
            {
                button.Enabled = true;
                // The furthest open level is where a player goes on, so Enter alone plays it.
                button.IsMain = Prefs.GetInt(PrefKeys.ULockLevel) == levelNo;
            }
            lockimage.SetActive(false);
        }
        if (Prefs.GetInt(PrefKeys.Level) > 1)
        {
            Log.Write("vfdgfgfdgfdgfdgfgfg");
            Prefs.SetInt(PrefKeys.Addrun, 1);
        }
    }
}
