using Velmor.Configuration;

namespace Velmor.Policies.UserAgreement;

/// <summary>The environment, by the name that it has in the policy host's paths.</summary>
public enum Env
{
    dev,
    qa,
    prod,
}

/// <summary>Whose policies are fetched.</summary>
public readonly record struct GameConfig(int GameId, Env Env)
{
    public GameConfig(int gameId)
        : this(gameId, CurrentEnv)
    {
    }

    private static Env CurrentEnv => VelmorConfig.Env.Current switch
    {
        AppEnv.DEV => Env.dev,
        AppEnv.QA => Env.qa,
        AppEnv.PROD => Env.prod,
        _ => throw new InvalidOperationException("Ambiguous environment"),
    };
}
