namespace PlumTide.Tests.Harness;

/// <summary>A test that mounts a disk of its own, which only the superuser may do; skipped, and said so, for anyone else.</summary>
public sealed class SuperuserFactAttribute : FactAttribute
{
    public SuperuserFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "It mounts a disk of its own, which needs the superuser.";
    }
}

/// <inheritdoc cref="SuperuserFactAttribute"/>
public sealed class SuperuserTheoryAttribute : TheoryAttribute
{
    public SuperuserTheoryAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "It mounts a disk of its own, which needs the superuser.";
    }
}
