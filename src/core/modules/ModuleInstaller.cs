/*
 * Binds a module's token and cancellation token into its container, and also binds the arguments
 * if the three-parameter constructor was used.
 */
namespace Korvelin.Core;

/// <summary>Gives a module's container its token, its cancellation token and, if it has any, its arguments.</summary>
public sealed class ModuleInstaller<TModuleToken, TModuleArguments>(
    TModuleToken token, CancellationToken cancellationToken) : IInstaller
    where TModuleToken : ModuleToken
    where TModuleArguments : notnull
{
    private readonly TModuleArguments _arguments = default!;
    /// <summary>
    /// Records that arguments were given. The field's value cannot show this, because for a value
    /// type such as int the default 0 may also be a real argument.
    /// </summary>
    private readonly bool _needBindArguments;

#pragma warning disable CA1068 // The arguments come last because they are the optional part.
    public ModuleInstaller(TModuleToken token, CancellationToken cancellationToken, TModuleArguments arguments)
#pragma warning restore CA1068
        : this(token, cancellationToken)
    {
        _arguments = arguments;
        _needBindArguments = true;
    }

    public void InstallBindings(Container container)
    {
        container.Bind(token);
        container.Bind(cancellationToken);
        if (_needBindArguments)
            container.Bind(_arguments);
    }
}
