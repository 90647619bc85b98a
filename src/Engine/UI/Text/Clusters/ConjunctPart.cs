namespace Engine.UI;

/// <summary>The part that a character plays in a conjunct, in the order of the generated table.</summary>
internal enum ConjunctPart : byte
{
    None,
    Consonant,

    /// <summary>A virama, which joins the consonant before it to the one after.</summary>
    Linker,

    /// <summary>A mark that may stand between a consonant and its virama, or after the virama, as a nukta.</summary>
    Extend,
}
