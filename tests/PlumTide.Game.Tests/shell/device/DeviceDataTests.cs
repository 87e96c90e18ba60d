/*
 * Checks the country, language and version that UserData reports when the device's plug-in is
 * absent, answers or fails. Each row provides a Device as the plug-in and then reads the three
 * properties.
 */
using Luma.Android;

namespace PlumTide.Tests.Shell;

public class DeviceDataTests
{
    /// <summary>
    /// The SIM's country wins over the device's unless it is empty, yet IsJapanese goes by the
    /// device's country, in either case of letters. No plug-in gives -1 as the version, a failed
    /// call 0.
    /// </summary>
    [Theory]
    [InlineData(false, "", "", "", false, -1)]
    [InlineData(true, "JP", "", "JP", true, 74)]
    [InlineData(true, "jp", "tw", "tw", true, 74)]
    [InlineData(true, null, null, null, false, 0)]
    public void DeviceFactsFallBackWithoutThePlugIn(
        bool bound,
        string? country,
        string? sim,
        string? chosen,
        bool japanese,
        int version
    ) =>
        GameRun.PlayBare(_ =>
        {
            Platform.Provide<IPlugin>(new Device(bound, country, sim));
            Assert.Equal(
                (chosen, japanese, version),
                (UserData.CountryCodeSimOrLanguage, UserData.IsJapanese, UserData.VersionCode)
            );
        });

    /// <summary>A plug-in whose device answers fixed facts; a null fact is a failed call.</summary>
    private sealed class Device(bool bound, string? country, string? sim) : IPlugin, IPluginClass
    {
        public IPluginClass? Bind(string className) => bound && className == UserData.ClassName ? this : null;

        public bool TryCall(string method, object?[] arguments, out object? result)
        {
            // The version depends on country too, so a row of nulls makes all three calls fail.
            result = method switch
            {
                "getCountryCode" => country,
                "getCountryCodeSim" => sim,
                "getVersionCode" when country is not null => 74,
                _ => null,
            };
            return result is not null;
        }
    }
}
