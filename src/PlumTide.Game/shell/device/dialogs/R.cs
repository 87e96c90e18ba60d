namespace Luma.Android;

/// <summary>The system's resources, by the ids that the plug-in takes.</summary>
public static class R
{
    public enum @drawable
    {
        none = 0,
        alert_dark_frame = 17301504,
        ic_dialog_alert = 17301543,
        dialog_holo_light_frame = 17301683,
    }
}
