namespace Engine.UI;

/// <summary>
/// How a character takes part in the order of mixed right-to-left and left-to-right text: strong left, strong right,
/// Arabic letter, European and Arabic numbers and their separators and terminators, marks, ignorables, breaks and
/// blanks, other neutrals, and the explicit embeddings, overrides and isolates, which a name ignores.
/// </summary>
internal enum BidiClass : byte
{
    L,
    R,
    AL,
    EN,
    ES,
    ET,
    AN,
    CS,
    NSM,
    BN,
    B,
    S,
    WS,
    ON,
    LRE,
    LRO,
    RLE,
    RLO,
    PDF,
    LRI,
    RLI,
    FSI,
    PDI,
}
