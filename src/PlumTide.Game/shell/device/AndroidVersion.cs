namespace PlumTide.Shell;

/// <summary>The version of the installed game. A desktop has no package manager to ask, so it is this build's.</summary>
public static class AndroidVersion
{
    public static int GetVersionCode() => Post.AppVerCode;
}
