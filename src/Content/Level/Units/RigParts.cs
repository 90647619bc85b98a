namespace Content;

/// <summary>The names of the parts that every unit is cut into.</summary>
internal static class RigParts
{
    /// <summary>The part that carries all the others.</summary>
    public const string Figure = "Figure";

    public const string BackFoot = "BackFoot";
    public const string FrontFoot = "FrontFoot";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Offhand = "Offhand";
    public const string Weapon = "Weapon";

    /// <summary>The parts of a rig and their pictures, from back to front.</summary>
    public static (string Name, string Art)[] Of(string rig) =>
    [
        (BackFoot, $"units/{rig}/foot_back"),
        (FrontFoot, $"units/{rig}/foot_front"),
        (Body, $"units/{rig}/body"),
        (Head, $"units/{rig}/head"),
        (Offhand, $"units/{rig}/offhand"),
        (Weapon, $"units/{rig}/weapon"),
    ];
}
