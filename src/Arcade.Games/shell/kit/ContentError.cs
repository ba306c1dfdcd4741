namespace Arcade.Shell;

/// <summary>A mistake in a content file, reported as "file:line: what is wrong".</summary>
public sealed class ContentError : Exception
{
    public ContentError(string file, int line, string problem)
        : base($"{file}:{line}: {problem}")
    {
    }

    public ContentError()
    {
    }

    public ContentError(string message)
        : base(message)
    {
    }

    public ContentError(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
