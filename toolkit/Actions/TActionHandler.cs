/*
 * Gives TAction's start and end events their signature, without arguments.
 */
namespace QFCommon;

public delegate void TActionHandler();
