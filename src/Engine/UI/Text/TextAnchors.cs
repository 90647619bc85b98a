namespace Engine.UI;

public static class TextAnchors
{
    extension(TextAnchor anchor)
    {
        /// <summary>The shares of the spare room that lie to the left of the content and above it.</summary>
        public Vector2 FromTopLeft => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
