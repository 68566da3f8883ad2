namespace KivoFWK;

/// <summary>The step that asks for permission to track. Here there is nothing to ask.</summary>
public static class ATT
{
    public static void OnReady(Action? completeAction) => completeAction?.Invoke();
}
