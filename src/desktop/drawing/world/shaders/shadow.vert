#version 330 core
layout(location = 0) in vec3 position;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish; // w: caster height
layout(location = 5) in mat3x4 toWorld;
layout(location = 8) in vec4 tint;

uniform mat4 worldToClip;
uniform vec3 drift;
uniform vec3 forward;

out vec4 color;

// Towards the camera, so that a shadow laid exactly on its floor wins over the floor and its markings.
const float lift = 0.08;

void main() {
  float height = finish.w * length(vec4(0.0, 1.0, 0.0, 0.0) * toWorld);
  gl_Position = worldToClip * vec4(vec4(position, 1.0) * toWorld + drift * height - forward * lift, 1.0);
  color = vec4(paint.rgb, 1.0) * paint.a * tint.a;
}
