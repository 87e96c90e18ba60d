namespace PlumTide.Foundation;

// Changes of a step that has to go on whether or not the disk keeps them.
public partial class SaveData
{
    /// <summary>
    /// Makes the changes as <see cref="Atomically"/> does. When the disk refuses them they are undone and the player is
    /// told, as there, but rather than throwing this returns false, for a step that must go on without them: a reply from
    /// the server, a pet's own doing, or the last step of a screen that would otherwise be left without a way on.
    /// Inside another change it joins that one, which then keeps or undoes them with its own.
    /// </summary>
    public bool TryAtomically(Action changes)
    {
        try
        {
            Atomically(changes);
            return true;
        }
        catch (UnsavedException refused) when (UnsavedNotice.Meet(refused))
        {
            return false;
        }
    }

    /// <summary>
    /// Writes a pet's timer that has run out, before it leaves memory. While the disk refuses saves, the timer stays in
    /// memory at nought, which the next save that gets through writes, so that it is not tried again in every frame.
    /// </summary>
    private bool Settled(Action store) => !UnsavedNotice.Refusing && TryAtomically(store);
}
