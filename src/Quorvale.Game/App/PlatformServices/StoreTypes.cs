/*
 * States and options exchanged with the store module; UNKNOWN is fixed at -1, so the members after
 * it count from 0.
 */
namespace Quorvale.Game.App.PlatformServices;

public enum DlcInstallState
{
    UNKNOWN = -1,
    NOT_INSTALLED,
    DOWNLOADING,
    INSTALLED,
}

public enum DlcLoadState
{
    UNKNOWN = -1,
    NOT_LOADED,
    LOADED,
    LOADING,
    UNLOADING,
}

public enum OpenStoreMode
{
    DLC_LIST,
    DLC,
    GAME,
    OTHER_GAME,
}

public readonly record struct OpenStoreOptions(OpenStoreMode Mode, string DlcIdentifier, string UserIdentifier);
