namespace PlumTide.Foundation;

/// <summary>Shows one of the first five pets, drawn by chance, blinking between two of its frames.</summary>
public sealed class ChangeCat : Component
{
    private const int Kinds = 5;
    private const float FrameTime = 0.75f;

    public required Sprite cat;

    private string first = "";
    private string second = "";
    private float timer;

    protected override void OnStart()
    {
        int catnum = Dice.Range(1, Kinds + 1);
        (first, second) = ($"bird_{catnum}_4", $"bird_{catnum}_5");
    }

    protected override void OnUpdate()
    {
        timer += Clock.DeltaTime;
        cat.Name = timer <= FrameTime ? first : second;
        if (timer > 2 * FrameTime)
            timer = 0;
    }
}
