namespace PlumTide.Shell;

/// <summary>The one manager that lives as long as the program: start-up, timers, sound, backups and the server's dialogs.</summary>
public partial class MainManager : Component
{
    /// <summary>The server has reported this player as new.</summary>
    public static bool FirstUserFlag;

    /// <summary>The first pet has been handed over in this run.</summary>
    public static bool FirstHamsterGetFlag;

    /// <summary>The text of the server's last maintenance reply.</summary>
    public static string maintenanceTime = "";

    /// <summary>The pet features are on.</summary>
    public bool catFlag = true;

    /// <summary>The room's layout has changed since it was last uploaded for visitors.</summary>
    public bool updateUserOuchiInfo;

    /// <summary>One rig draws every kind, so the first atlas serves for them all.</summary>
    public CatAtlasList catAtlasList = new() { catAtlasList = [PetArt.AtlasName] };

    /// <summary>Set when the first scene is created, before anything starts.</summary>
    public static MainManager instance { get; private set; } = null!;

    public double playTimeTotal { get; private set; }

    /// <summary>The adult scale, in percent, of a pet of this size class.</summary>
    public static int NewHamsterScale(int id) => id == 1 ? 90 : 100;

    public static int NewHamsterBabyScale(int id) =>
        id switch
        {
            1 => 70,
            3 => 80,
            _ => 75,
        };
}
