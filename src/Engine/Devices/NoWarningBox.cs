namespace Engine;

/// <summary>For a host that has no box to show: the warning goes to the log.</summary>
internal sealed class NoWarningBox : IWarningBox
{
    public void Show(string text) => Log.Warning(text);
}
