namespace PlumTide.Foundation;

/// <summary>Runs lists of calls in order. They are walked by index, as a receiver may change its list.</summary>
public static class CallLists
{
    public static void CallAll(this List<Luma.CallMethod> calls)
    {
        for (int i = 0; i < calls.Count; i++)
            calls[i]?.Call();
    }

    public static void SendAll(this List<CallMethod> calls)
    {
        for (int i = 0; i < calls.Count; i++)
            calls[i]?.Send();
    }
}
