#version 330
// Under the UI's opaque panels, where the scene is never seen: only the depth counts.
out vec4 fragment;

void main()
{
    fragment = vec4(0.0, 0.0, 0.0, 1.0);
}
