/*
 * Builds the server from the command-line arguments and blocks until shutdown.
 */
using Kelvadi.Server;

KelvadiServer.Build(args).Run();
