namespace PlumTide.Foundation;

/// <summary>Keeps the first object that carries a <typeparamref name="T"/> for the whole run and destroys later ones.</summary>
public abstract class Keeper<T> : Component
    where T : Keeper<T>
{
    private static bool objCreated;

    protected override void OnCreate()
    {
        if (objCreated)
            Object.Destroy();
        else
            Object.Persist();
        objCreated = true;
    }
}
