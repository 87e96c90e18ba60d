/*
 * Makes the object persist when the base registration returns false, which means that this copy
 * has just become the instance.
 */
namespace Luma;

/// <summary>A <see cref="Singleton{T}"/> that outlives scenes.</summary>
public abstract class SingletonDontDestroy<T> : Singleton<T>
    where T : SingletonDontDestroy<T>
{
    protected override bool Register()
    {
        bool taken = base.Register();
        if (!taken)
            Object.Persist();
        return taken;
    }
}
