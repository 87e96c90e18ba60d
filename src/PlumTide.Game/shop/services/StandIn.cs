namespace PlumTide.Shop;

/// <summary>A desktop filling of an outside service. Like a real one, it never answers inside the call that asked.</summary>
public abstract class StandIn : Component
{
    private readonly Queue<Action> answers = [];

    protected void Later(Action answer) => answers.Enqueue(answer);

    protected override void OnUpdate()
    {
        for (int due = answers.Count; due > 0; due--)
            answers.Dequeue()();
    }
}
