namespace Arcade.Shell;

/// <summary>A mistake in a content file, reported as "file:line: what is wrong".</summary>
public sealed class ContentError : Exception
{
    public ContentError(string file, int line, string problem)
        : base($"{ContentText.Printable(file)}:{line}: {ContentText.Printable(problem)}")
    {
    }

    public ContentError()
    {
    }

    public ContentError(string message)
        : base(ContentText.Printable(message))
    {
    }

    public ContentError(string message, Exception innerException)
        : base(ContentText.Printable(message), innerException)
    {
    }
}
