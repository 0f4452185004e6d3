using System.CommandLine;

namespace Quorvale.Dev.Commands;

/// <summary>One verb of <c>./dev</c>. Its action returns 0 only when all went well.</summary>
public interface IDevCommand
{
    Command Describe();
}
