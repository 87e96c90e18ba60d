namespace PlumTide.Board;

// Play stands still while a firework's sparks fly. Volleys that overlap share one pause.
public partial class BlockManager
{
    private int volleysInFlight;

    internal void HoldForFire()
    {
        if (volleysInFlight++ > 0)
            return;
        if (stageModeManager is null)
            stopFlag = true;
        else
            stageModeManager.Stop();
    }

    internal void ResumeAfterFire()
    {
        if (--volleysInFlight > 0)
            return;
        if (stageModeManager is null)
            stopFlag = false;
        else
            stageModeManager.StopFinish();
    }
}
