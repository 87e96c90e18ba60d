namespace PlumTide.Shell;

/// <summary>Carries the plug-in's answers to the objects that were named for them, on a later frame than the call.</summary>
public sealed class PluginMessages : Component
{
    private static PluginMessages? carrier;

    public static void Post(string objectName, string methodName, string? message)
    {
        if (objectName == "" || methodName == "")
            return;
        if (!carrier.Exists())
            carrier = LastingObject.With(new PluginMessages(), nameof(PluginMessages));
        carrier.Run(Deliver());

        IEnumerable<Wait> Deliver()
        {
            yield return Wait.NextFrame;
            Scenes.Find(objectName)?.SendOptional(methodName, message);
        }
    }
}
