namespace Tomble.Game.Decor;

/// <summary>Types a line out without ever showing half a colour tag.</summary>
public static class Typewriter
{
    private const string ClosingTag = "</color>";
    private const int OpeningTagLength = 15;

    /// <summary>The text as it stands after each step. A tag is typed together with the character after it.</summary>
    public static IEnumerable<string> Steps(string line)
    {
        bool isColoured = false;
        for (int position = 0; position < line.Length;)
        {
            int step = 1;
            if (line[position] == '<')
            {
                bool endsLine = line.Length - position < ClosingTag.Length + 2;
                step = !isColoured ? OpeningTagLength + 1 : endsLine ? ClosingTag.Length : ClosingTag.Length + 1;
                isColoured = !isColoured;
            }
            position = Math.Min(line.Length, position + step);
            yield return line[..position] + (isColoured ? ClosingTag : "");
        }
    }
}
