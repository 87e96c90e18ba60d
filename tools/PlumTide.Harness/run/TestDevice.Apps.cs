using Luma.Android;

namespace PlumTide.Harness;

public sealed partial class TestDevice
{
    /// <summary>False makes the device say that no app to post through is installed.</summary>
    public bool HasPostingApps { get; set; } = true;

    /// <summary>The desktop's plug-in, but asked about installed apps, this device answers for itself.</summary>
    internal IPlugin Plugin(IPlugin desktop) => new AppsPlugin(desktop, this);

    private sealed class AppsPlugin(IPlugin desktop, TestDevice device) : IPlugin
    {
        public IPluginClass? Bind(string className)
        {
            var bound = desktop.Bind(className);
            return bound is not null && className == UserData.ClassName ? new AppsClass(bound, device) : bound;
        }
    }

    private sealed class AppsClass(IPluginClass desktop, TestDevice device) : IPluginClass
    {
        public bool TryCall(string method, object?[] arguments, out object? result)
        {
            if (device.HasPostingApps || !method.StartsWith("isExistApplication", StringComparison.OrdinalIgnoreCase))
                return desktop.TryCall(method, arguments, out result);
            result = false;
            return true;
        }
    }
}
