namespace Engine;

/// <summary>Authored values that live in a file of their own, loaded once a run and shared by reference.</summary>
public abstract class SettingsRecord
{
    /// <summary>The name of the record's file, without folder or extension.</summary>
    public string RecordName { get; set; } = "";

    public override string ToString() => RecordName;
}
